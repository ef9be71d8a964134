namespace qz006rustq;

/// <summary>How long the six levels are, and where things stop before their ends.</summary>
public static class Levels
{
    public const int Count = 6;

    public static bool Exists(int level) => level is >= 1 and <= Count;

    /// <summary>The x at which the progress markers are full.</summary>
    public static float? End(int level) => Exists(level) ? 300 + 50 * level : null;

    /// <summary>Nothing is placed from this x on.</summary>
    public static float? SpawnLimit(int level) => End(level) - 45;

    /// <summary>The first tile at this x or beyond is the last.</summary>
    public static float? SceneryLimit(int level) => End(level) - 50;
}
