namespace qz018tovikepraia;

/// <summary>Makes sure that the game's package has arrived, gives its memory back and goes on to the story.</summary>
public sealed class Loader : Component
{
    public SceneController sceneController = null!;

    /// <summary>Where to get the package when the hub has not brought it.</summary>
    public string url = "";
    public ImgSoundDatabase? data;

    private Package? bundle;
    private Request<Package>? request;

    public void LoadData()
    {
        bundle?.Unload();
        sceneController.LoadGame();
    }

    protected override void OnStart()
    {
        if (Node.Find(AssetBundleManager.ObjectName) is null)
        {
            Run(Download());
            return;
        }

        bundle = AssetBundleManager.instance?.AssetBundleInstance;
        Log.Info($"Bundle {bundle?.Name}");
        Log.Info($"data {data?.Name}");
        LoadData();
    }

    protected override void OnDestroy() => request?.Dispose();

    private IEnumerator<Wait> Download()
    {
        request = Services.Packages.Load(url);
        while (!request.IsDone)
        {
            Log.Info($"loaging time: {Time.Delta}");
            yield return Wait.Frame;
        }

        Log.Info($"Request {request}");
        bundle = request.Result;
        if (bundle is null)
            Log.Error("error");
        else
            LoadData();
    }
}
