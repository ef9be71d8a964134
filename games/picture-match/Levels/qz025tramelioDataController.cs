namespace qz025tramelio;

/// <summary>Knows, for the current reskin, where the pieces of each level belong.</summary>
public sealed class qz025tramelioDataController()
    : ReskinDataController<qz025tramelioDataController, ReskinData>(PictureMatchModule.BaseName)
{
    private const int DefaultRecords = 2;
    private const int DefaultLevels = 6;

    public ReskinData? reskinData => data;

    /// <summary>None when the data has no such level, or one that cannot be played.</summary>
    public Combinations? GetLevelCombinations(int level)
    {
        var levels = reskinData?.GetGameDataByName(currentReskin)?.levels;
        var first = levels?.ElementAtOrDefault(level)?.combinations?.FirstOrDefault();
        if (first is not null && first.IsPlayable())
            return first;
        Log.Warning($"No playable level {level} for reskin {currentReskin}");
        return null;
    }

    protected override ReskinData DefaultData() => new() { gameDatas = [.. Enumerable.Range(0, DefaultRecords).Select(Record)] };

    protected override void OnReskinKnown() => Log.Info($"Current reskin id: {currentReskin}");

    protected override void OnFileMissing()
    {
        // This game passes over a missing file in silence.
    }

    private static GameData Record(int number) =>
        new() { name = $"Game {number}", levels = [.. Enumerable.Range(0, DefaultLevels).Select(Level)] };

    private static LevelData Level(int index) =>
        new() { levelIndex = index, combinations = [new() { indexList = [.. Enumerable.Range(0, GameController.Pieces)] }] };
}
