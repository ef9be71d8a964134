namespace qz025tramelio;

/// <summary>The cell where each piece belongs, in the order of the buttons.</summary>
public sealed class Combinations
{
    public List<int> indexList = [];

    /// <summary>Whether every piece has a cell of its own on the board.</summary>
    public bool IsPlayable() =>
        indexList?.Take(GameController.Pieces).Distinct().Count(id => id is >= 0 and < GridSizeFiter.Cells)
        == GameController.Pieces;
}
