namespace qz032tarquela;

/// <summary>Obtains the game's package for the single scene, fills the asset table from it, and lets it go.</summary>
public sealed class Loader : Component
{
    /// <summary>Where the package is when the hub does not hold it.</summary>
    public string url = "";
    public ImgSoundDatabase data = null!;

    private Package? bundle;

    /// <summary>The table is full, and the package is still there.</summary>
    public event Action? Loaded;

    public static T? GetSubAsset<T>(Asset?[] assets) where T : Asset =>
        (T?)Array.Find(assets, asset => asset?.GetType() == typeof(T));

    public void LoadData()
    {
        if (bundle is null)
            return;
        var controller = GameController.instance!;
        controller.SetBundle(bundle);
        data.Fill(controller);
        readXml(data.xml?.Text);
        Loaded?.Invoke();
        bundle.Unload();
    }

    public void readXml(string? xml) => data.Read(new TextSettings(xml));

    protected override void OnStart()
    {
        if (Node.Find<AssetBundleManager>() is { } holder)
        {
            bundle = holder.AssetBundleInstance;
            LoadData();
        }
        else if (Node.Find(AssetBundleManager.ObjectName) is null)
        {
            Run(Download());
        }
    }

    private IEnumerator<Wait> Download()
    {
        using var request = Services.Http.Get(url);
        while (!request.IsDone)
        {
            Log.Info(FormattableString.Invariant($"loaging time: {Time.Delta}"));
            yield return Wait.Frame;
        }

        Log.Info($"Request {request}");
        bundle = Package.FromBytes(request.Result);
        if (bundle is null)
        {
            Log.Info("error");
            yield break;
        }

        Assets.Mount(bundle);
        LoadData();
        Assets.Unmount(bundle);
    }
}
