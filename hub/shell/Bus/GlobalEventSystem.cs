/// <summary>
/// The hub's event bus. Subscribe in <c>OnEnable</c> and leave in <c>OnDisable</c>, so that nothing outlives its scene here.
/// A raise calls those who were subscribed when it began, in order; of several providers the last one answers.
/// </summary>
public static class GlobalEventSystem
{
    /// <summary>
    /// A percentage, so a caller that polls while nobody provides progress reads the download as
    /// complete. It stands in only for a missing provider: one that answers 0 still gives 0.
    /// </summary>
    private const float ProgressWhenIdle = 100;

    /// <summary>
    /// This and the next are plain delegate fields, not events, so code outside can also assign or
    /// invoke them. Join with += and leave with -=, as ThemePainter does; a plain = would drop all
    /// the other subscribers.
    /// </summary>
    public static Action? onUpdateColors;
    public static Action? onRequestDownloadAssetBundleXML;

    public delegate void GlobalEvent();

    public delegate void GlobalEventPassString(string sceneName);

    public delegate void GlobalEventPassAssetBundle(Package package);

    public delegate void GlobalEventPassWindowType(ProfileWindowType windowType);

    public delegate float GlobalEventAssetBundleDownloadPercent();

    public delegate bool GlobalEventBoolValue();

    public static event GlobalEventPassAssetBundle? onAssetBundleDownloaded;
    public static event GlobalEvent? onOpenSimpleLoadWindow;
    public static event GlobalEvent? onCloseSimpleLoadWindow;
    public static event GlobalEvent? onRequestClearUnusedCache;
    public static event GlobalEvent? onRequestDownloadAppBundlesFromServer;
    /// <summary>
    /// SceneLoaderCallBacks answers this by raising onRequestLoadScene for the splash, so that
    /// second raise runs to its end inside the first.
    /// </summary>
    public static event GlobalEvent? onAppAssetBundleGroupFinishDownload;
    public static event GlobalEventPassString? onRequestLoadScene;
    public static event GlobalEventAssetBundleDownloadPercent? onGetCurrentAssetBundlesDownloadProgress;
    public static event GlobalEvent? onOpenProfilePanel;
    public static event GlobalEvent? onOpenAvatarPanel;
    public static event GlobalEvent? onOpenBackgroundPanel;
    /// <summary>
    /// The three window questions take the last subscriber's answer and do not combine them: true
    /// from the first and false from the second gives false.
    /// </summary>
    public static event GlobalEventBoolValue? onGetAvatarWindowState;
    public static event GlobalEventBoolValue? onGetProfileWindowState;
    public static event GlobalEventBoolValue? onGetBackgroundWindowState;
    public static event GlobalEventPassWindowType? onOpenPanel;

    /// <summary>How far the app-wide packages have come, as a percentage.</summary>
    public static float CurrentAssetBundlesDownloadProgress =>
        onGetCurrentAssetBundlesDownloadProgress?.Invoke() ?? ProgressWhenIdle;

    /// <summary>
    /// Subscribers run one after another within this call. An exception in one skips those after it
    /// and comes out at the raiser.
    /// </summary>
    public static void AssetBundleDownloaded(Package package) => onAssetBundleDownloaded?.Invoke(package);

    public static void OpenSimpleLoadWindow() => onOpenSimpleLoadWindow?.Invoke();

    public static void CloseSimpleLoadWindow() => onCloseSimpleLoadWindow?.Invoke();

    public static void ClearUnusedCache() => onRequestClearUnusedCache?.Invoke();

    public static void RequestDownloadAppBundlesFromServer() => onRequestDownloadAppBundlesFromServer?.Invoke();

    public static void AppAssetBundleGroupFinishDownload() => onAppAssetBundleGroupFinishDownload?.Invoke();

    /// <summary>Acts only in a scene that holds a <c>SceneLoaderCallBacks</c>.</summary>
    public static void RequestLoadScene(string sceneName) => onRequestLoadScene?.Invoke(sceneName);

    public static void OpenProfilePanel() => onOpenProfilePanel?.Invoke();

    public static void OpenAvatarPanel() => onOpenAvatarPanel?.Invoke();

    public static void OpenBackgroundPanel() => onOpenBackgroundPanel?.Invoke();

    /// <summary>
    /// False also when nobody is subscribed, so a caller cannot tell a missing window from one that
    /// answers false.
    /// </summary>
    public static bool GetAvatarWindowState() => onGetAvatarWindowState?.Invoke() ?? false;

    public static bool GetProfileWindowState() => onGetProfileWindowState?.Invoke() ?? false;

    public static bool GetBackgroundWindowState() => onGetBackgroundWindowState?.Invoke() ?? false;

    /// <summary>
    /// The bus does not filter by window: each subscriber gets every type.
    /// </summary>
    public static void OpenPanel(ProfileWindowType windowType) => onOpenPanel?.Invoke(windowType);

    /// <summary>
    /// Save the new theme first: painters look up the saved key and the catalogue during this call.
    /// Only those enabled at that moment hear it, and FixedColours screens need their own
    /// colorUpdater.
    /// </summary>
    public static void UpdateColors() => onUpdateColors?.Invoke();

    /// <summary>
    /// Nothing is queued: a request raised before anyone subscribes is lost.
    /// </summary>
    public static void RequestDownloadAssetBundleXML() => onRequestDownloadAssetBundleXML?.Invoke();
}
