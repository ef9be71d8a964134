/// <summary>The steps of an advert as separate operations, for buttons to be bound to.</summary>
public sealed class InterstitialAdDemo : Component
{
    public string adUnitId = "";

    private Interstitial? interstitial;

    public void setAdunit(string unit) => adUnitId = unit;

    public void RequestInterstitial()
    {
        // The handlers below hold this local advert, not the field. If a second request replaces
        // the field, closing the first advert still releases the first. They are attached before
        // Load, so that no outcome is missed.
        var ad = interstitial = Services.Ads.CreateInterstitial(adUnitId);
        ad.Loaded += () => Log.Info("The advert has loaded.");
        ad.FailedToLoad += reason => Log.Info($"The advert failed to load: {reason}");
        ad.Opened += () => Log.Info("The advert has opened.");
        ad.Closed += () => Log.Info("The advert has closed.");
        ad.Closed += ad.Release;
        ad.LeavingApp += () => Log.Info("The advert leads out of the app.");
        ad.Load();
    }

    /// <summary>
    /// Does nothing before the first request. LoadAndShow is the way that waits for loading first.
    /// </summary>
    public void ShowAd() => interstitial?.Show();

    public void LoadAndShow()
    {
        RequestInterstitial();
        Run(ShowWhenLoaded());
    }

    protected override void OnStart() => Services.Ads.Initialise();

    private IEnumerator<Wait> ShowWhenLoaded()
    {
        yield return Wait.Until(() => interstitial!.IsLoaded);
        ShowAd();
    }
}
