/// <summary>Shows an advert, and asks for the next scene once: when it is closed, fails or has had its time.</summary>
public sealed class SceneInterstitial : Component
{
    public string adUnitId = "";
    public string nextScene = "";
    public int secondsToLoadNextScene = 5;

    private Interstitial? interstitial;
    private bool adWasLoaded;
    private bool hasMovedOn;

    public void LoadAndShowAd()
    {
        RequestInterstitial();
        Run(ShowAdCoroutine());
    }

    public void RequestInterstitial()
    {
        interstitial = Services.Ads.CreateInterstitial(adUnitId);
        interstitial.Loaded += HandleOnAdLoaded;
        interstitial.FailedToLoad += HandleOnAdFailedToLoad;
        interstitial.Closed += HandleOnAdClosed;
        interstitial.Load();
    }

    public void HandleOnAdLoaded()
    {
        Log.Info("HandleAdLoaded event received");
        adWasLoaded = true;
    }

    public void HandleOnAdFailedToLoad(string reason) => MoveOn();

    public void HandleOnAdClosed()
    {
        DestroyInterstitial();
        MoveOn();
    }

    public void DestroyInterstitial()
    {
        if (adWasLoaded)
            interstitial?.Release();
        adWasLoaded = false;
    }

    protected override void OnStart()
    {
        Services.Ads.Initialise();
        LoadAndShowAd();
        Run(WaitToLoadScene());
    }

    private IEnumerator<Wait> ShowAdCoroutine()
    {
        yield return Wait.Until(() => interstitial!.IsLoaded);
        interstitial!.Show();
    }

    private IEnumerator<Wait> WaitToLoadScene()
    {
        yield return Wait.Seconds(secondsToLoadNextScene);
        MoveOn();
    }

    /// <summary>The advert outlives this scene, so its late events must not pull the child back from another.</summary>
    private void MoveOn()
    {
        if (hasMovedOn || !IsAlive)
            return;
        hasMovedOn = true;
        GlobalEventSystem.RequestLoadScene(nextScene);
    }
}
