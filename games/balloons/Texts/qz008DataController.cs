namespace qz008pamin;

/// <summary>Holds the screen texts of every reskin.</summary>
public sealed class qz008DataController() : ReskinDataController<qz008DataController, ReskinData>(BalloonsModule.BaseName)
{
    /// <summary>The id of the record that the action of adding appends.</summary>
    public string newReskinId = "";

    public string? GetTextByID(string sceneName, int textID) => data?.GetTextByID(currentReskin, sceneName, textID);

    protected override void OnReskinKnown() => Log.Info($"Current reskin id: {currentReskin}");

    protected override ReskinData DefaultData() => new() { gameDatas = [.. reskinIds.Select(GameData.Blank)] };

    protected override bool AppendNewRecord(ReskinData payload)
    {
        payload.AddReskinId(newReskinId);
        return true;
    }
}
