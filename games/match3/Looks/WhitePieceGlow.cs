/*
 * Flashes a shape over a piece. SetGlowPiece must come first, as it supplies the picture and the
 * kind whose colour FlashWhite blends to before fading out.
 */
namespace PluvoGames.Games.Match3;

/// <summary>The flash of an exploding piece, in the colour of its kind.</summary>
public sealed class WhitePieceGlow : Component
{
    private const float ResetTime = 0.3f;

    public SpriteView whiteSpriteRenderer = null!;

    private PieceType piecetype;
    private Sequence? flash;

    public void SetGlowPiece(Sprite? sprite, PieceType kind) => (whiteSpriteRenderer.Sprite, piecetype) = (sprite, kind);

    /// <summary>
    /// The time covers the whole flash: 0.4 gives 0.2 seconds of colouring and 0.2 of fading.
    /// </summary>
    public void FlashWhite(float time)
    {
        flash?.Stop();
        flash = this.Sequence()
            .Next(whiteSpriteRenderer.ColourTo(ColorChangeManager.GetGlowColorByPieceType(piecetype), time / 2))
            .Next(whiteSpriteRenderer.FadeTo(0, time / 2).Ease(Ease.OutQuad));
    }

    public void ResetGlow() => whiteSpriteRenderer.FadeTo(0, ResetTime);
}
