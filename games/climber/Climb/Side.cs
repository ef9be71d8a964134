namespace qz012kelmo;

/// <summary>The words for directions and for places in the shaft.</summary>
public static class Side
{
    public const string Left = "left";
    public const string Right = "right";
    public const string Middle = "middle";
    public const string Up = "up";
    public const string Flip = "flip";
    public const string ExtremeLeft = "extremeLeft";
    public const string ExtremeRight = "extremeRight";

    /// <summary>-1 for the left sides, otherwise 1.</summary>
    public static int Sign(string side) => side is Left or ExtremeLeft ? -1 : 1;

    public static string Opposite(string side) => side == Left ? Right : Left;
}
