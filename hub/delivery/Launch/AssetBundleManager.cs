/// <summary>Obtains a game's package in its loader scene, opens the game, and holds the package for as long as it runs.</summary>
public sealed class AssetBundleManager : Component
{
    public const string ObjectName = "AssetBundleManager";

    private const int SecondsInADay = 86400;

    /// <summary>A figure that changed every frame could not be read, and would be lettered anew each time.</summary>
    private const int FramesPerFigure = 10;

    public Label? progress;

    /// <summary>A bar that follows <see cref="progress"/>.</summary>
    public Image? progressFill;

    public Image? flickImage;
    public Node? lostInternetConnection;
    public bool special_bundle;
    public int daysInCache = 7;
    public float timeOfNoInternet = 8;

    /// <summary>The running game's package, which is also mounted for <see cref="Assets"/>.</summary>
    public Package? AssetBundleInstance;
    public string next_scene = "";
    public string remoteBundleGeneralPath = "";
    public string dataFileName = "";
    public string gameId = "";
    public string gaName = "";
    public List<string> favorites = [];
    public bool isInCheck;

    private Request? www;
    private Node? bundleController;
    private readonly List<Node> lostPanels = [];

    public static AssetBundleManager? instance { get => field.Live; set; }

    /// <summary>The game's id, which is also its reskin's.</summary>
    public string GetId() => gameId;

    public string GetGaName() => gaName = Services.Keys.Has(HubKeys.GamesGameAnalytcsName)
        ? Services.Keys.LoadMap(HubKeys.GamesGameAnalytcsName).GetValueOrDefault(gameId, gameId)
        : gameId;

    public bool Get_special_bundle() => special_bundle;

    public bool isIn(List<string> list, string id) => list.Contains(id, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Gives the package up. What was loaded from it goes on working; time and volume are restored with the next scene.
    /// </summary>
    public void Unload()
    {
        StopLoading();
        if (AssetBundleInstance is { } package)
            GameCleanUp.Current.Release(package);
        AssetBundleInstance = null;
    }

    /// <summary>Shows a lost-connection panel, over any that is there already.</summary>
    public void NoInternet()
    {
        if (Node.Find("Canvas") is not { } canvas || lostInternetConnection?.Copy(under: canvas) is not { } panel)
            return;

        // The screen is dimmed once: a panel over another only pops in.
        if (lostPanels.Any(shown => shown.IsAlive) && panel.GetOrNull<Popup>() is { } window)
            window.Dimmer.Colour = Colour.Clear;
        lostPanels.Add(panel);
    }

    /// <summary>Starts obtaining the package, or starts over.</summary>
    public void DownloadBundleFromServer()
    {
        StopLoading();
        lostPanels.ForEach(panel => panel.Live?.Destroy());
        lostPanels.Clear();
        Run(CRDownloadBundleFromServer());
    }

    /// <summary>Becomes the holder of a package that is already at hand.</summary>
    internal void Adopt(string id, Package package)
    {
        gameId = dataFileName = id;
        TakeOffice();
        Hold(package);
    }

    protected override void OnStart()
    {
        if (instance == this)
            return;
        favorites = Services.Keys.ListOrEmpty(HubKeys.Favorites);
        bundleController = Node.FindTagged(AssetBundlePath.Tag);
        if (bundleController?.Get<AssetBundlePath>() is not { } record)
        {
            if (instance is not null)
                Node.Destroy();
            return;
        }

        (remoteBundleGeneralPath, next_scene) = (record.GetPath(), record.scene);
        gameId = dataFileName = record.getId();
        isInCheck = isIn(favorites, gameId) && FileFolder.IsPlainName(dataFileName + GameLaunch.OfflineCopySuffix);

        // One that an earlier game left behind would hold the wrong package.
        instance?.Node.DestroyNow();
        GameCleanUp.Current.Finish();
        TakeOffice();
        DownloadBundleFromServer();
    }

    protected override void OnSceneLoaded(string scene)
    {
        // A game that forgot to unload must not leave the home screen paused, mute or wearing its pictures.
        if (scene != HubScenes.Home)
            return;
        Unload();
        GameCleanUp.Current.Finish();
    }

    protected override void OnDestroy() => Unload();

    protected override void OnQuit() => Services.Packages.ExpirySeconds = daysInCache * SecondsInADay;

    private void TakeOffice()
    {
        instance = this;
        Node.KeepAcrossScenes();
    }

    private void Hold(Package? package)
    {
        AssetBundleInstance = package;
        if (package is not null)
            Assets.Mount(package);
    }

    private void StopLoading()
    {
        StopRoutines();
        www?.Dispose();
        www = null;
    }

    private IEnumerator<Wait> CRDownloadBundleFromServer()
    {
        yield return Wait.For(isInCheck ? LoadOfflineCopy() : LoadThroughCache());
        if (AssetBundleInstance is null)
        {
            NoInternet();
            yield break;
        }

        www = null;
        bundleController.Live?.Destroy();
        flickImage.Live?.Node.Active = true;
        Scenes.Load(next_scene);
    }

    private IEnumerator<Wait> LoadOfflineCopy()
    {
        string copy = dataFileName + GameLaunch.OfflineCopySuffix;
        if (Services.Files.Exists(copy))
        {
            var stored = Package.FromFileAsync(Services.Files.PathOf(copy));
            yield return Wait.For(www = stored);
            Hold(stored.Result);
            if (stored.Result is not null)
                yield break;
            Log.Warning($"The offline copy of \"{gameId}\" is damaged: {stored.Error}");
        }

        var download = Services.Http.Get(remoteBundleGeneralPath);
        www = download;
        while (!download.IsDone)
        {
            ShowProgress(download.Progress);
            yield return Wait.Frame;
        }

        var opened = Package.FromBytesAsync(download.Result);
        yield return Wait.For(www = opened);
        if (opened.Result is not null)
            Services.Files.TryWrite(copy, download.Result!);
        Hold(opened.Result);
    }

    private IEnumerator<Wait> LoadThroughCache()
    {
        var request = Services.Packages.Load(remoteBundleGeneralPath);
        www = request;
        float stalled = 0;
        float lastProgress = request.Progress;
        bool isReported = false;
        while (!request.IsDone)
        {
            ShowProgress(request.Progress);
            stalled = request.Progress == lastProgress ? stalled + Time.UnscaledDelta : 0;
            lastProgress = request.Progress;

            // Said once: if the request fails after all, a second panel comes over this one.
            if (!isReported && !Services.Reachability.IsVerified && stalled >= timeOfNoInternet)
            {
                NoInternet();
                isReported = true;
            }

            yield return Wait.Frame;
        }

        Hold(request.Result);
    }

    private void ShowProgress(float share)
    {
        if (Time.Frame % FramesPerFigure == 0)
            progress.Live?.Text = $"Carregando: {Percentage.Text(share * 100.0)} %";
        progressFill.Live?.Fill = share;
    }
}
