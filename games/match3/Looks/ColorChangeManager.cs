/*
 * Looks up glow and pattern colours for other components, and repaints the background for a given
 * character. The static lookups go through the scene's instance and ask GameController for the
 * character at each call, so both must exist. Characters count from 1, the lists from 0.
 */
namespace PluvoGames.Games.Match3;

/// <summary>Each character's colours, and the glow of each kind of piece.</summary>
public sealed class ColorChangeManager : SceneSingleton<ColorChangeManager>
{
    /// <summary>
    /// A kind's place here is its place in pieceGlowColors, and not its number in the enum: Yellow
    /// is 7 in PieceType but sits at place 5. Reorder both together.
    /// </summary>
    private static readonly PieceType[] GlowOrder =
        [PieceType.Blue, PieceType.Green, PieceType.Pink, PieceType.Purple, PieceType.Red, PieceType.Yellow, PieceType.Enemy];

    public Camera mainCamera = null!;
    public TexturePannerManager texturePannerReference = null!;
    public List<SpriteView> patterns = [];
    public List<Colour> colorsBackground = [];
    public List<Colour> colorsPatterns = [];
    public List<Colour> bonusColorsPatterns = [];

    /// <summary>Blue, green, pink, purple, red, yellow, and the enemy.</summary>
    public Colour[] pieceGlowColors = [];

    private static int Character => GameController.instance!.GetCurrentCharacterIndex();

    public static Colour GetCurrentCharacterColorPattern() => Instance.colorsPatterns[Character - 1];

    public static Colour GetCurrentBonusCharacterColorPattern() => Instance.bonusColorsPatterns[Character - 1];

    public static Colour GetGlowColorByPieceType(PieceType kind) =>
        kind == PieceType.Special ? GetCurrentCharacterColorPattern()
        : Array.IndexOf(GlowOrder, kind) is >= 0 and var place ? Instance.pieceGlowColors[place]
        : Colour.White;

    public void ChangeColor(int index)
    {
        mainCamera.Background = colorsBackground[index - 1];
        patterns.ForEach(pattern => pattern.Colour = colorsPatterns[index - 1]);
        texturePannerReference.SetColor(colorsPatterns[index - 1]);
    }
}
