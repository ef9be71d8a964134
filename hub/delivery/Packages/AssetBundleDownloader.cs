/// <summary>Loads each app-wide package from its cache file or the server, and watches the connection meanwhile.</summary>
public sealed class AssetBundleDownloader : Component
{
    private const string CacheFolder = "AssetData";
    /// <summary>
    /// Loads and the connection poll run under separate names, so that either can be stopped
    /// without the other.
    /// </summary>
    private const string Loads = "loads";
    private const string Poll = "poll";

    /// <summary>Installed apps have their packages under these names: never change one.</summary>
    private static readonly Dictionary<string, string> FileNames = new()
    {
        ["avatars"] = "av4Kq8ZtR2mXw7Lp",
        ["themes"] = "th9Bn3VcY6sJd1Qe",
        ["games"] = "ga5Hx2WfM8rTk4Uz",
        ["sponsors"] = "sp7Dy1NgC3vPb9Ao",
        ["tags"] = "ta6Fm5EjS4wGh2Ri",
        ["pandorabox"] = "pandorabox",
    };

    public WindowPanel lostInternetWindow = null!;
    /// <summary>
    /// Seconds between two readings of the connection; a drop that starts and ends between them
    /// goes unseen.
    /// </summary>
    public float timeToCheckInternet = 3;

    /// <summary>
    /// The downloads under way, which StopLoads disposes. Track adds each one and takes it off when
    /// it is done.
    /// </summary>
    private readonly List<Request> downloads = [];
    private bool netVerified;
    private bool oldNetVerified;

    /// <summary>The name of a known package's cache file; empty for any other.</summary>
    public static string GetAssetBundleCryptographyID(string id) => FileNames.GetValueOrDefault(id, "");

    /// <summary>
    /// Searches the table backwards by value, and gives an empty string for a file name that is not
    /// in it.
    /// </summary>
    public static string GetAsssetBundleIDFromCryptographyID(string fileName) =>
        FileNames.FirstOrDefault(pair => pair.Value == fileName).Key ?? "";

    /// <summary>A package's place in the data folder.</summary>
    public static string CacheFileOf(string id) => $"{CacheFolder}/{FileNames.GetValueOrDefault(id, "other-" + id)}.bin";

    /// <summary>
    /// Only an exact match counts: with 3 recorded, a listed 4 is a miss, and so is a listed 2. A
    /// package without a record is a miss too.
    /// </summary>
    public bool IsAssetBundleVersionOnCache(string id, int version) =>
        CachedVersions().TryGetValue(id, out int cached) && cached == version;

    public void RequestBundleFromCacheOrDownload(string id, string address, int version, Action<Package, int> callback) =>
        Run(RequestBundleFromCacheOrDownloadRoutine(id, address, version, callback), Loads);

    /// <summary>Downloads a package only to announce it on the bus.</summary>
    public void RequestAssetBundle(string address) => RequestAssetBundle(address, null);

    /// <summary>Downloads a package without keeping it, and announces it on the bus.</summary>
    public void RequestAssetBundle(string address, Action<Package>? callback) =>
        Run(RequestBundleRoutine(address, callback), Loads);

    /// <summary>Takes a package through the game packages' cache, and announces it on the bus.</summary>
    public void RequestAssetBundle(string address, int version, Action<Package>? callback) =>
        Run(RoutineRequestBundle(Track(Services.Packages.Load(address, version)), callback), Loads);

    public void StartCheckForInternet()
    {
        // Ends an earlier poll first, so that repeated starts never leave two running.
        StopCheckForInternet();
        Run(CheckForInternet(), Poll);
    }

    public void StopCheckForInternet() => StopRoutines(Poll);

    /// <summary>
    /// One failed load comes here and ends all the others with it, as the round cannot finish
    /// without every package. The loads and the poll are not resumed from here; each must be
    /// started again.
    /// </summary>
    public void NoInternet()
    {
        Log.Info("No Internet");
        StopLoads();
        StopCheckForInternet();
        OpenLostInternetWindow();
    }

    public void OpenLostInternetWindow() => lostInternetWindow.TurnOn();

    /// <summary>
    /// Gives an empty map when nothing has been recorded yet, so that callers can look up and add
    /// without a check of their own.
    /// </summary>
    internal static OrderedDictionary<string, int> CachedVersions() =>
        Services.Keys.Has(HubKeys.AssetBundlesVersionControlOnCache)
            ? Services.Keys.LoadIntMap(HubKeys.AssetBundlesVersionControlOnCache)
            : [];

    internal void StopLoads()
    {
        // The routines end before their downloads are disposed, so that none wakes to read a
        // disposed one or to report it as a failure.
        StopRoutines(Loads);
        downloads.ForEach(download => download.Dispose());
        downloads.Clear();
    }

    private Request<T> Track<T>(Request<T> download)
    {
        downloads.Add(download);
        return download.Then(done => downloads.Remove(done));
    }

    private IEnumerator<Wait> RequestBundleFromCacheOrDownloadRoutine(
        string id, string address, int version, Action<Package, int> callback)
    {
        var window = AssetBundleGroupWindowController.Instance;
        string file = CacheFileOf(id);
        // The recorded version only makes the file worth trying. If it does not open or holds
        // another package, control falls through to the download below.
        if (IsAssetBundleVersionOnCache(id, version))
        {
            Log.Info("Loading Assetbundle From Cache");
            var cached = Package.FromFileAsync(Services.Files.PathOf(file));
            yield return Wait.For(cached);
            if (cached.Result?.Name == id)
            {
                callback(cached.Result, version);
                window.SetAssetBundleProgress(100, id);
                yield break;
            }

            // A package that opened under another name is let go before the right one is fetched;
            // the null check is for a file that did not open.
            cached.Result?.Unload();
            Log.Info("Asset Bundle Not Found On Cache");
        }

        var download = Track(Services.Http.Get(address));
        // Starting at -1 makes the first pass report even a progress of 0. After that only a
        // change is logged and shown: a progress of 0.5 appears as 50.
        for (float shown = -1; !download.IsDone;)
        {
            if (download.Progress != shown)
            {
                shown = download.Progress;
                Log.Info($"Carregando {id}: {Percentage.Text(shown * 100.0)} %");
                window.SetAssetBundleProgress(shown * 100, id);
            }

            yield return Wait.Frame;
        }

        var opened = Package.FromBytesAsync(download.Result);
        yield return Wait.For(opened);
        // One test catches a failed download, bytes that do not open and a package of another
        // name. The message gives the download's error first, then the opening's, and blames the
        // name only when there is neither.
        if (opened.Result?.Name != id)
        {
            Log.Warning($"The package \"{id}\" did not arrive: {download.Error ?? opened.Error ?? "it has another name"}");
            NoInternet();
            yield break;
        }

        window.SetAssetBundleProgress(100, id);
        // The file is written before the callback runs, because the manager's callback records the
        // version that sends the next run to this file.
        Services.Files.TryWrite(file, download.Result!);
        callback(opened.Result, version);
    }

    private IEnumerator<Wait> RequestBundleRoutine(string address, Action<Package>? callback)
    {
        var download = Track(Services.Http.Get(address));
        yield return Wait.For(download);
        // Opening the bytes is a request like the one from the game packages' cache, so both ways
        // share one ending for failure and announcement.
        yield return Wait.For(RoutineRequestBundle(Package.FromBytesAsync(download.Result), callback));
    }

    private IEnumerator<Wait> RoutineRequestBundle(Request<Package> request, Action<Package>? callback)
    {
        yield return Wait.For(request);
        if (request.Result is not { } package)
        {
            NoInternet();
            yield break;
        }

        // Listeners on the bus hear of the package before the callback files it under its tag, so
        // they should use the package they are handed.
        GlobalEventSystem.AssetBundleDownloaded(package);
        callback?.Invoke(package);
    }

    /// <summary>Reports only a connection that was there and is gone: without one from the start, the caches may do.</summary>
    private IEnumerator<Wait> CheckForInternet()
    {
        oldNetVerified = false;
        while (true)
        {
            netVerified = Services.Reachability.IsVerified;
            // Readings of no, yes, no report at the third, while no, no report nothing. NoInternet
            // also stops this poll, so one loss is reported once.
            if (oldNetVerified && !netVerified)
                NoInternet();
            oldNetVerified = netVerified;
            yield return Wait.RealSeconds(timeToCheckInternet);
        }
    }
}
