namespace qz030Kizmorada;

/// <summary>The levels of the running reskin, loaded once a visit.</summary>
public sealed class qz030DataController() : ReskinDataController<qz030DataController, ReskinData>(DefaultReskin)
{
    /// <summary>Also the start of the data files' names. It is not spelled like the scenes' base name.</summary>
    public const string DefaultReskin = "qz030kizmorada";

    public int numberOffLevels;
    public string newReskinId = "";
    public int newNumberOffLevels;

    protected override bool KeepsAskingBundle => false;

    public Level? GetLevelByIndex(int levelIndex) => data?.GetLevelByIndex(currentReskin, levelIndex);

    public int GetLevelsCount() => data?.GetLevelsCount(currentReskin) ?? 0;

    protected override ReskinData DefaultData() => new(reskinIds, numberOffLevels);

    protected override bool AppendNewRecord(ReskinData payload)
    {
        payload.AddReskinId(newReskinId, newNumberOffLevels);
        return true;
    }
}
