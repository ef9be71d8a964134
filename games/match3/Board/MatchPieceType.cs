namespace PluvoGames.Games.Match3;

/// <summary>A kind of piece, and what one is worth when a special effect destroys it.</summary>
public class MatchPieceType : IComparable
{
    public PieceType name;
    public int scoreOnIndividualMatch;
    public float timeOnIndividualMatch;

    /// <summary>Tells only equal (0) from different (1): kinds have no order.</summary>
    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        MatchPieceType other => name == other.name ? 0 : 1,
        _ => throw new ArgumentException("Object is not a MatcPieceType"),
    };
}
