namespace Pluvo.Kit;

/// <summary>Loads a game's JSON data, which holds a record for each reskin, once a visit.</summary>
/// <param name="baseName">The game's base name: the reskin without the hub, and the start of its files' names.</param>
public abstract class ReskinDataController<T, TData>(string baseName) : TemplateSingleton<T>
    where T : ReskinDataController<T, TData>
    where TData : class
{
    public DataControllerActions initialAction = DataControllerActions.LoadFromResources;
    public string[] reskinIds = [];
    public AssetBundleDataHolder? dataHolder;

    private readonly string resourceName = $"{baseName}-data";

    /// <summary>None until it is loaded. A file that is missing or damaged leaves it as it was.</summary>
    public TData? data { get; protected set; }

    public TextAsset? dataFromBundle { get; private set; }

    public string currentReskin { get; private set; } = baseName;

    /// <summary>Whether the package is asked every frame until it has the file, or only once.</summary>
    protected virtual bool KeepsAskingBundle => true;

    private string FileName => resourceName + ".json";

    public void LoadDataFromResources() => Parse(Assets.Find<TextAsset>(resourceName)?.Text);

    public void LoadDataFromStreamingAssets()
    {
        if (HasFile())
            Parse(Services.Shipped.ReadText(FileName));
    }

    /// <summary>Replaces the data file, but never creates it.</summary>
    public void SaveDataOnStreamingAssets()
    {
        if (data is not null && HasFile())
            Services.Shipped.Write(FileName, JsonRecords.Write(data));
    }

    public IEnumerator<Wait> LoadFromBundleRoutine()
    {
        do
        {
            yield return Wait.Frame;
            dataFromBundle = dataHolder.Live?.RequestTextAsset();
        }
        while (dataFromBundle is null && KeepsAskingBundle);
        Parse(dataFromBundle?.Text);
    }

    public void AddReskinId()
    {
        LoadDataFromStreamingAssets();
        if (data is not null && AppendNewRecord(data))
            SaveDataOnStreamingAssets();
    }

    protected override void OnStart()
    {
        if (Node.Find<AssetBundleManager>() is { } holder)
            currentReskin = holder.GetId();
        OnReskinKnown();
        switch (initialAction)
        {
            case DataControllerActions.SaveOnStreamingAssets:
                data = DefaultData();
                SaveDataOnStreamingAssets();
                break;
            case DataControllerActions.LoadFromStreamingAssets:
                LoadDataFromStreamingAssets();
                break;
            case DataControllerActions.LoadFromResources:
                LoadDataFromResources();
                break;
            case DataControllerActions.LoadFromBundle:
                Run(LoadFromBundleRoutine());
                break;
            case DataControllerActions.AddReskinId:
                AddReskinId();
                break;
        }
    }

    /// <summary>The payload that the settings describe.</summary>
    protected abstract TData DefaultData();

    /// <summary>Adds the default record that the settings name; false in a game that has no such action.</summary>
    protected virtual bool AppendNewRecord(TData payload) => false;

    protected virtual void OnReskinKnown()
    {
    }

    protected virtual void OnFileMissing() => Log.Info("Cant find file on streaming assets");

    private bool HasFile()
    {
        bool exists = Services.Shipped.Exists(FileName);
        if (!exists)
            OnFileMissing();
        return exists;
    }

    private void Parse(string? json) => data = JsonRecords.Read<TData>(json) ?? data;
}
