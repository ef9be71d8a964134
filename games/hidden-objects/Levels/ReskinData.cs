namespace PluvoGames.Games.QZ031;

/// <summary>The whole data file: a record for each reskin.</summary>
public sealed class ReskinData()
{
    public List<GameData> gameDatas = [];

    /// <summary>A skeleton to fill in, with a record of the same shape for each id.</summary>
    public ReskinData(string[] reskinIds, int levels, int itensTotal, int itensPerLevel) : this()
    {
        foreach (string reskinId in reskinIds)
            AddReskinId(reskinId, levels, itensTotal, itensPerLevel);
    }

    public void AddReskinId(string reskinId, int levels, int itensTotal, int itensPerLevel) =>
        gameDatas.Add(new GameData(reskinId, levels, itensTotal, itensPerLevel));

    public GameData? GetCurrentReskinData(string reskinId)
    {
        var record = gameDatas.Find(candidate => candidate.reskinId == reskinId);
        if (record is null)
            Log.Info($"There are no game data with {reskinId} label");
        return record;
    }

    public List<SerializedLevel>? GetGameLevels(string reskinId) => GetCurrentReskinData(reskinId)?.listLevels;
}
