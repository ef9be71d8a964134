namespace qz030Kizmorada;

/// <summary>The levels of one reskin, in the order of play.</summary>
public sealed class GameData
{
    private const int FirstQueue = 24;
    private const int QueueGrowth = 5;

    public string reskinId = "";
    public List<Level>? levels = [];

    public GameData()
    {
    }

    /// <summary>A record of so many default levels.</summary>
    public GameData(int levels, string reskinId)
    {
        this.reskinId = reskinId;
        this.levels = [.. Enumerable.Range(0, Math.Max(levels, 0)).Select(i => new Level(i, FirstQueue + QueueGrowth * i))];
    }

    /// <summary>Past the end, the last level repeats.</summary>
    public Level? GetLevelByIndex(int levelIndex) => levels?.ElementAtOrDefault(Math.Min(levelIndex, levels.Count - 1));

    public int GetLevelsCount() => levels?.Count ?? 0;
}
