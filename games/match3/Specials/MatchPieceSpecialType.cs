namespace PluvoGames.Games.Match3;

/// <summary>A special kind, and what a run of it destroys.</summary>
public sealed class MatchPieceSpecialType : MatchPieceType
{
    public SpecialPieceEffects[] specialEffects = [];

    // The run's direction, then what it clears through each of its pieces. A diagonal run clears neither.
    public bool horizontalRow;
    public bool horizontalCollumn;
    public bool verticalRow;
    public bool verticalCollumn;

    public List<PieceType> pieceTypeDestroyedOnMatch = [];

    public bool ClearsRow(MatchesType run) =>
        run == MatchesType.HORIZONTAL ? horizontalRow : run == MatchesType.VERTICAL && verticalRow;

    public bool ClearsColumn(MatchesType run) =>
        run == MatchesType.HORIZONTAL ? horizontalCollumn : run == MatchesType.VERTICAL && verticalCollumn;
}
