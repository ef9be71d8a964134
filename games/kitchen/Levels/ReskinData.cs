namespace qz030Kizmorada;

/// <summary>The data file: a record of levels for each reskin.</summary>
public sealed class ReskinData
{
    public List<GameData?>? gameDatas = [];

    public ReskinData()
    {
    }

    /// <summary>A default record for each id.</summary>
    public ReskinData(string[] idList, int levels) => gameDatas = [.. idList.Select(id => new GameData(levels, id))];

    public void AddReskinId(string reskinId, int levels) => (gameDatas ??= []).Add(new GameData(levels, reskinId));

    public Level? GetLevelByIndex(string reskinId, int levelIndex) => RecordOf(reskinId)?.GetLevelByIndex(levelIndex);

    public int GetLevelsCount(string reskinId) => RecordOf(reskinId)?.GetLevelsCount() ?? 0;

    private GameData? RecordOf(string reskinId) => gameDatas?.Find(record => record?.reskinId == reskinId);
}
