namespace PluvoGames.Games.Match3;

/// <summary>The directions of a run. The diagonals rise to the right and to the left.</summary>
public enum MatchesType
{
    HORIZONTAL,
    VERTICAL,
    DIAGONAL_RIGHT,
    DIAGONAL_LEFT,
}
