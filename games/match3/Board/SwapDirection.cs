namespace PluvoGames.Games.Match3;

/// <summary>Where a piece is pushed.</summary>
public enum SwapDirection
{
    LEFT,
    RIGHT,
    UP,
    DOWN,
    NULL,
}
