namespace PluvoGames.Games.Match3;

/// <summary>The kinds of piece.</summary>
public enum PieceType
{
    Blue,
    Green,
    Pink,
    Purple,
    Red,
    Special,
    Enemy,
    Yellow,
}
