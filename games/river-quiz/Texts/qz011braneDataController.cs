using qz011brane;

/// <summary>Reads the river quiz's texts once a visit, and answers with those of the running reskin.</summary>
public sealed class qz011braneDataController : TemplateSingleton<qz011braneDataController>
{
    private const string ResourceName = "qz011game-data";
    private const string FileName = ResourceName + ".json";

    public ReskinSelector? generalData;

    /// <summary>None until the texts have been read.</summary>
    public string? currentId;

    public string? GetQuestion(int id) => Texts()?.GetQuestion(currentId!, id);

    public string? GetEndingResults(int id) => Texts()?.GetEndingResults(currentId!, id);

    public string? GetEndingMessages(int id) => Texts()?.GetEndingMessages(currentId!, id);

    public void ReadDataOnResources() => Read(Assets.Find<TextAsset>(ResourceName)?.Text);

    /// <summary>For authoring: writes the default texts over the data file.</summary>
    public void Initializer()
    {
        generalData = new ReskinSelector(RiverQuizModule.FriendsId, RiverQuizModule.SignsId);
        WriteDataOnStreamingAssets();
    }

    /// <summary>For authoring: replaces the data file, but never creates it.</summary>
    public void WriteDataOnStreamingAssets()
    {
        if (!Services.Shipped.Exists(FileName))
        {
            Log.Info("File not found, can't write game data");
        }
        else if (generalData is not null)
        {
            Services.Shipped.Write(FileName, JsonRecords.WriteIndented(generalData));
            Log.Info("Save Complete");
        }
    }

    public void ReadDataOnStreamingAssets() =>
        Read(Services.Shipped.Exists(FileName) ? Services.Shipped.ReadText(FileName) : null);

    protected override void OnStart() => Texts();

    /// <summary>A game scene that is opened directly asks before this object's first frame.</summary>
    private ReskinSelector? Texts()
    {
        if (currentId is null)
        {
            ReadDataOnResources();
            currentId = AssetBundleManager.instance?.GetId() ?? RiverQuizModule.FriendsId;
        }

        return generalData;
    }

    private void Read(string? json)
    {
        if (json is null)
        {
            Log.Info("File not found, can't load game data");
        }
        else if (JsonRecords.Read<ReskinSelector>(json) is { } read)
        {
            generalData = read;
            Log.Info("Load Complete");
        }
    }
}
