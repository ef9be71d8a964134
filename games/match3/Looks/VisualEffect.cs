namespace PluvoGames.Games.Match3;

/// <summary>The highlight drawn over a run. A diagonal run gets the upright shape.</summary>
public sealed class VisualEffect : Component
{
    /// <summary>A cell at scale 1. The highlight does not follow the board's own scale.</summary>
    private static readonly Vector3 CellScale = new(1.1f, 1.16f, 1.1f);

    public void Init(
        Vector3 position, bool isPair, Vector2 pieceOffset, MatchesType type, int size, float scaleFactor, float destructionTime)
    {
        bool lying = type == MatchesType.HORIZONTAL;
        var halfCell = pieceOffset / 2 * (lying ? Vector2.UnitX : Vector2.UnitY);
        (Node.Position, Node.LocalScale) = (isPair ? position + halfCell.WithZ(0) : position, CellScale);

        var view = Get<SpriteView>();
        (view.Sprite, view.Fit) = (PiecesSpritesManager.instance!.GetVisualPieceEffectSprite(), Fit.Sliced);
        view.Size = lying ? new Vector2(size, 1) : new Vector2(1, size);
        Log.Info($"Highlight {position} pair {isPair} cell {pieceOffset} {type} {size} x{scaleFactor} {destructionTime} s");
        view.FadeTo(0, destructionTime).Delay(destructionTime).Ease(Ease.OutQuad);
        Node.Destroy(2 * destructionTime);
    }
}
