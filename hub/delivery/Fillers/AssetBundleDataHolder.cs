/// <summary>
/// Holds one text of the running game's package. It loads on creation, so it is ready on anybody's first frame.
/// </summary>
public sealed class AssetBundleDataHolder : Component
{
    public string fileName = "";

    private TextAsset? dataLoaded;

    /// <summary>Null when the load failed.</summary>
    public TextAsset? RequestTextAsset() => dataLoaded;

    protected override void OnCreate() => LoadFileData();

    private void LoadFileData()
    {
        dataLoaded = GamePackage.Current.Load<TextAsset>(fileName);
        if (dataLoaded is null)
            Log.Warning("Data load failed");
    }
}
