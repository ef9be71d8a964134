/// <summary>Brings in the listed app-wide packages at start-up, and serves them by tag for the rest of the run.</summary>
public sealed class AppAssetBundleManager : Component
{
    /// <summary>
    /// Points for each package that is in, whatever the length of the list: three in give 60, and
    /// 100 takes five.
    /// </summary>
    private const float ProgressPerPackage = 20;

    private static readonly string[] NeededKeys =
        [HubKeys.AssetBundlesVersionControlList, HubKeys.AssetBundlesSizeList, HubKeys.AppAssetBundleUrlAndroid];

    public List<AssetBundleConteiner> assetBundleList = [];
    public bool finishDownloadBundles;
    public float generalAssetBundleDownloadProgress;

    public static AppAssetBundleManager? instance { get => field.Live; set; }

    private AssetBundleDownloader Downloader => field ??= Get<AssetBundleDownloader>();

    public void StartCheckInternet() => Downloader.StartCheckForInternet();

    public float OnValueGeneralAssetBundleDownloadProgress() => generalAssetBundleDownloadProgress;

    /// <summary>
    /// The game tag is refused because entries hold it while they wait, so a search for it would
    /// find some pending entry. Any other tag gives null until its package is in, as tag and
    /// package are set together.
    /// </summary>
    public Package? GetAssetBundle(AssetBundleTag tag) =>
        tag == AssetBundleTag.game ? null : assetBundleList.Find(entry => entry.bundleTag == tag)?.assetBundle;

    public void OnRequestDownloadBundlesFromServer()
    {
        Log.Info("Download Bundles Requested");
        GlobalEventSystem.ClearUnusedCache();
        Begin((id, address, version) =>
            Downloader.RequestBundleFromCacheOrDownload(id, address, version, OnAssetBundleDownloadedFromCache));
    }

    /// <summary>Fetches every listed package afresh, without reading or writing the cache files.</summary>
    public void DownloadBundlesFromServer() => Begin((_, address, _) => Downloader.RequestAssetBundle(address, Take));

    /// <summary>Takes every listed package through the game packages' cache, in place of the cache files.</summary>
    public void DownloadBundlesFromCacheOrServer() =>
        Begin((_, address, version) => Downloader.RequestAssetBundle(address, version, Take));

    /// <summary>A package with a name of its own gets no tag, so it can never stand in for another.</summary>
    public void SetAssetBundle(Package package)
    {
        // Enum names are compared with the package's own name, letter case included. "themes"
        // gives its tag; a name that matches none falls back to the enum's zero value, which is
        // game.
        var tag = Enum.GetValues<AssetBundleTag>().FirstOrDefault(known => known.ToString() == package.Name);
        // Entries are matched by the name inside the package, not by the address it came from. A
        // package whose name is not listed fills no entry, and so does not count as arrived.
        foreach (var entry in assetBundleList.Where(entry => entry.assetBundleName == package.Name))
            (entry.assetBundle, entry.bundleTag) = (package, tag);
    }

    /// <summary>Ends the loads under way and lets go of every package.</summary>
    public void UnloadAll()
    {
        // Requests and loads end before the list is replaced; otherwise a late delivery could land
        // in the list of the next round.
        StopRoutines();
        Downloader.StopLoads();
        assetBundleList.ForEach(entry => entry.assetBundle?.Unload());
        assetBundleList = [];
    }

    protected override void OnCreate()
    {
        // A second manager neither becomes the instance nor is kept across scenes, and OnEnable
        // then leaves it unsubscribed.
        if (instance is not null)
            return;
        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        // When the first scene is loaded again, its new manager would load everything a second time.
        if (instance != this)
            return;
        GlobalEventSystem.onRequestDownloadAppBundlesFromServer += OnRequestDownloadBundlesFromServer;
        GlobalEventSystem.onGetCurrentAssetBundlesDownloadProgress += OnValueGeneralAssetBundleDownloadProgress;
    }

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so a second manager can pass
        // through here without harm to the first one's subscriptions.
        GlobalEventSystem.onRequestDownloadAppBundlesFromServer -= OnRequestDownloadBundlesFromServer;
        GlobalEventSystem.onGetCurrentAssetBundlesDownloadProgress -= OnValueGeneralAssetBundleDownloadProgress;
    }

    private void Begin(Action<string, string, int> request)
    {
        finishDownloadBundles = false;
        // This has to come before Run, since it stops the routines of this component and would end
        // the new one too.
        UnloadAll();
        Run(RequestAll(request));
    }

    private IEnumerator<Wait> RequestAll(Action<string, string, int> request)
    {
        // The rest waits for a later frame, so whatever else answers the same request has run
        // before the window is reset and the keys are read.
        yield return Wait.Frame;
        var keys = Services.Keys;
        var window = AssetBundleGroupWindowController.Instance;
        window.ResetProgress();
        // Without all three keys there is nothing to ask for, so the round ends with the
        // lost-connection window and finishDownloadBundles stays false.
        if (!keys.HasAll(NeededKeys))
        {
            Downloader.NoInternet();
            yield break;
        }

        var sizes = keys.LoadIntMap(HubKeys.AssetBundlesSizeList);
        // Folder and id are joined with nothing between them, so the stored address has to end in
        // its own separator.
        string folder = keys.LoadString(HubKeys.AppAssetBundleUrlAndroid);
        foreach (var (id, version) in keys.LoadIntMap(HubKeys.AssetBundlesVersionControlList))
        {
            // The entry and its row in the window go in before the request, because a delivery
            // looks up both by name. A package without a listed size gets 0 and has no weight in
            // the window's percentage.
            assetBundleList.Add(new AssetBundleConteiner(id, version));
            window.AddAssetBundle(id, sizes.GetValueOrDefault(id));
            Log.Info($"Request AssetBundle: {id}, Version: {version}");
            request(id, folder + id, version);
        }

        // Covers an empty list, for which no delivery would ever make the check: 0 arrived of 0
        // listed finishes at once.
        CheckFinishDownloadBundles();
    }

    private void OnAssetBundleDownloadedFromCache(Package package, int version)
    {
        Log.Info("Asset bundle Downloaded: " + package.Name);
        var versions = AssetBundleDownloader.CachedVersions();
        // Only this package's version changes, and only after it has opened under the right name.
        // The saved map decides on the next run whether the cache file is tried at all.
        versions[package.Name] = version;
        Services.Keys.Save(HubKeys.AssetBundlesVersionControlOnCache, versions);
        Take(package);
    }

    private void Take(Package package)
    {
        SetAssetBundle(package);
        CheckFinishDownloadBundles();
    }

    private void CheckFinishDownloadBundles()
    {
        // Counted afresh on each delivery, so a second package of the same name cannot raise the
        // figure. With two of five in, progress is 40 and the round goes on; with five of five it
        // finishes.
        int arrived = assetBundleList.Count(entry => entry.assetBundle is not null);
        generalAssetBundleDownloadProgress = arrived * ProgressPerPackage;
        if (arrived == assetBundleList.Count)
            FinishDownloads();
    }

    private void FinishDownloads()
    {
        // Listeners of this event run while finishDownloadBundles is still false.
        GlobalEventSystem.AppAssetBundleGroupFinishDownload();
        Log.Info("Finish Download AssetBundles");
        finishDownloadBundles = true;
        // With everything in, a lost connection no longer matters, so the poll ends before it can
        // open the window that the next line closes.
        Downloader.StopCheckForInternet();
        Downloader.lostInternetWindow.TurnOff();
    }
}
