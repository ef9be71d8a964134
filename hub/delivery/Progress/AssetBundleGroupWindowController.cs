/// <summary>The start-up window: one percentage for all app-wide packages, a bar, and a phrase that advances with them.</summary>
public sealed class AssetBundleGroupWindowController : ComponentSingleton<AssetBundleGroupWindowController>
{
    private const float ClosingDelay = 0.1f;

    public Label? progressText;
    public Label? infoProgressText;
    public Image? progressFill;
    public List<string> phrasesToShowProgress = [];

    private List<AssetBundleProgress> assetBundleProgressesList = [];
    private float generalPercentage;
    /// <summary>
    /// Set in OnCreate and read in OnEnable, so that a second window, already marked for
    /// destruction, does not subscribe.
    /// </summary>
    private bool isDuplicate;

    private WindowPanel Window => field ??= Node.GetOrAdd<WindowPanel>();

    public void OnOpenLoadWindow()
    {
        // Drops a closing that is still pending; otherwise a window reopened within the delay
        // would be shut by the earlier round.
        CancelCalls();
        Window.TurnOn();
    }

    public void OnCloseLoadWindow() => After(ClosingDelay, Window.TurnOff);

    public void ResetProgress()
    {
        // Rows of an earlier round would keep their weight in the average, so each round starts
        // here before it adds its own.
        assetBundleProgressesList = [];
        SetGeneralProgress(0);
    }

    public void AddAssetBundle(string id, int size = 0) => assetBundleProgressesList.Add(new AssetBundleProgress(id, 0, size));

    public void SetAssetBundleProgress(float progress, string id)
    {
        foreach (var entry in assetBundleProgressesList.Where(entry => entry.assetBundleID == id))
            entry.progress = Percentage.Round(progress);
        // The average is weighted by size: sizes 30 and 10 at 50 and 100 percent give 2500 / 40 =
        // 62.5. Doubles keep large sizes from overflowing the sum, and when no row has a size the
        // result is 0 instead of a division by zero.
        double sizes = assetBundleProgressesList.Sum(entry => (double)entry.size);
        double total = assetBundleProgressesList.Sum(entry => (double)entry.progress * entry.size);
        generalPercentage = sizes > 0 ? Percentage.Round(total / sizes) : 0;
        SetGeneralProgress(generalPercentage);
    }

    public void SetGeneralProgress(float percentage)
    {
        Show(percentage);
        int count = phrasesToShowProgress.Count;
        // With four phrases, 50 percent gives index 2, and 100 gives 4, which the clamp brings
        // back to 3. Halves round to even, so 12.5 percent stays at 0. An empty list leaves the
        // text alone.
        if (count > 0)
            infoProgressText?.Text = phrasesToShowProgress[Math.Clamp((int)Math.Round(percentage * count / 100.0), 0, count - 1)];
    }

    /// <summary>Shows the package manager's own, coarser figure.</summary>
    public void UpdateGeneralProgress() => Show(GlobalEventSystem.CurrentAssetBundlesDownloadProgress);

    protected override void OnCreate()
    {
        isDuplicate = Instance != this;
        if (isDuplicate)
            Node.Destroy();
        else
            Node.KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        if (isDuplicate)
            return;
        GlobalEventSystem.onRequestDownloadAppBundlesFromServer += OnOpenLoadWindow;
        GlobalEventSystem.onAppAssetBundleGroupFinishDownload += OnCloseLoadWindow;
    }

    protected override void OnDisable()
    {
        GlobalEventSystem.onRequestDownloadAppBundlesFromServer -= OnOpenLoadWindow;
        GlobalEventSystem.onAppAssetBundleGroupFinishDownload -= OnCloseLoadWindow;
    }

    private void Show(float percentage)
    {
        progressText?.Text = Percentage.Text(percentage) + "%";
        // The bar takes a fraction where the label takes a percentage, so 62.5 fills 0.625 of it.
        progressFill?.Fill = percentage / 100;
    }
}
