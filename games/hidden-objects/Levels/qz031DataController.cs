namespace PluvoGames.Games.QZ031;

/// <summary>Loads the levels once a visit, and hands out those of the running reskin.</summary>
public sealed class qz031DataController() : ReskinDataController<qz031DataController, ReskinData>(HiddenObjectsModule.BaseName)
{
    // The shape of a default record.
    public int totalLevels;
    public int itensTotal;
    public int itensPerLevel;

    // The record to add.
    public string newReskinId = "";
    public int newTotalLevels;
    public int newItensTotal;
    public int newItensPerLevel;

    public GameData? GetCurrentReskinData() => data?.GetCurrentReskinData(currentReskin);

    public List<SerializedLevel>? GetGameSerializedLevels() => data?.GetGameLevels(currentReskin);

    protected override ReskinData DefaultData() => new(reskinIds, totalLevels, itensTotal, itensPerLevel);

    protected override bool AppendNewRecord(ReskinData payload)
    {
        payload.AddReskinId(newReskinId, newTotalLevels, newItensTotal, newItensPerLevel);
        return true;
    }
}
