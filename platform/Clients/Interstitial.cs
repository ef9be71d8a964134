namespace Pluvo.Platform;

/// <summary>A full-screen advert, shown once for each load. It belongs to no scene; its events come on the main thread.</summary>
public sealed class Interstitial
{
    private readonly Ads ads;
    private readonly Links links;
    private readonly string unit;
    private Request<Advert>? loading;

    internal Interstitial(Ads ads, Links links, string unit)
    {
        this.ads = ads;
        this.links = links;
        this.unit = unit;
    }

    public event Action? Loaded;

    /// <summary>Carries the reason.</summary>
    public event Action<string>? FailedToLoad;

    public event Action? Opened;

    public event Action? Closed;

    public event Action? LeavingApp;

    /// <summary>What to draw, once loaded.</summary>
    public Advert? Advert { get; private set; }

    /// <summary>Ready for <see cref="Show"/>.</summary>
    public bool IsLoaded { get; private set; }

    public bool IsShowing { get; private set; }

    public void Load()
    {
        loading?.Dispose();
        loading = ads.Fetch(unit).Then(fetched =>
        {
            if (fetched.Error is { } reason)
            {
                FailedToLoad?.Invoke(reason);
                return;
            }

            Advert = fetched.Result;
            IsLoaded = true;
            Loaded?.Invoke();
        });
    }

    /// <summary>Does nothing unless the advert is loaded.</summary>
    public void Show()
    {
        if (!IsLoaded || IsShowing)
            return;

        IsLoaded = false;
        IsShowing = true;
        ads.Presenter?.Invoke(this);
        Opened?.Invoke();
    }

    /// <summary>For the presenter: the close button was pressed.</summary>
    public void Close()
    {
        if (!IsShowing)
            return;

        IsShowing = false;
        Closed?.Invoke();
    }

    /// <summary>For the presenter: the advert itself was pressed.</summary>
    public void FollowLink()
    {
        if (IsShowing && Advert?.Link is { } link && links.OpenPage(link))
            LeavingApp?.Invoke();
    }

    /// <summary>Gives up a load and whatever it brought. An advert on screen stays until it is closed.</summary>
    public void Release()
    {
        loading?.Dispose();
        IsLoaded = false;
    }
}
