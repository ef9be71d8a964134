using System.Globalization;

/// <summary>Adds the running game to the favourites, downloading its offline copy, or takes it out.</summary>
public sealed class ButtonOkToFavorite : Component
{
    private const float StallSeconds = 10;

    public Node panelDownloader = null!;
    public Node textDownload = null!;
    public Node downloadPanelCrash = null!;
    public Image? progressBar;

    private Request<byte[]>? download;

    public event Action? Added;

    public event Action? Removed;

    public void OnClickCaller()
    {
        if (download is null)
            Run(AddFavourite());
    }

    public void RemoveFavorite()
    {
        FavouriteGames.Remove(AssetBundleManager.instance?.gameId ?? "");
        Removed?.Invoke();
        TellGameAndClose();
    }

    public void NoInternet() => downloadPanelCrash.Copy(panelDownloader);

    protected override void OnDestroy() => download?.Dispose();

    private static void TellGameAndClose()
    {
        Node.Find("FavShifter")?.Send("ClickButton");
        Node.FindTagged(ButtonFavoriteBehaviour.CanvasTag)?.Destroy();
    }

    private IEnumerator<Wait> AddFavourite()
    {
        if (AssetBundleManager.instance is not { } manager || !FavouriteGames.CanHold(manager.gameId))
        {
            Log.Warning("There is no game here that can be added to the favourites.");
            yield break;
        }

        Services.Analytics.Send($"Favoritate:On:{manager.GetGaName()}");
        panelDownloader.Active = true;
        download = Services.Http.Get(manager.remoteBundleGeneralPath);
        yield return Wait.For(Run(Follow(download)));

        var check = Package.FromBytesAsync(download.Result);
        yield return Wait.For(check);
        check.Result?.Unload();
        if (check.Result is null)
        {
            Log.Warning($"The favourite was not added: {download.Error ?? check.Error}");
            NoInternet();
            yield break;
        }

        if (!FavouriteGames.TryAdd(manager.gameId, download.Result!))
        {
            // The disk's state is heard at the end of the frame. A full disk is no fault of the connection: the family is
            // told what it is, and the game goes on as it was.
            yield return Wait.Frame;
            if (Services.Room.IsShort)
            {
                DiskFullNotice.Remind();
                TellGameAndClose();
                yield break;
            }

            Log.Warning("The favourite was not added: it could not be stored");
            NoInternet();
            yield break;
        }

        panelDownloader.Active = false;
        Added?.Invoke();
        TellGameAndClose();
    }

    /// <summary>Shows the progress, and reports a stall once. In real time: the game behind may be paused.</summary>
    private IEnumerator<Wait> Follow(Request request)
    {
        float shown = -1;
        float stalled = 0;
        while (!request.IsDone && stalled < StallSeconds)
        {
            stalled += Time.UnscaledDelta;
            if (request.Progress != shown)
            {
                (shown, stalled) = (request.Progress, 0);
                Show(shown);
            }

            yield return Wait.Frame;
        }

        if (request.IsDone)
            yield break;
        NoInternet();
        yield return Wait.For(request);
    }

    private void Show(float progress)
    {
        string percentage = (Math.Round(progress, 4) * 100).ToString("0.##", CultureInfo.InvariantCulture) + "%";
        Log.Info($"Baixando: {percentage}");
        textDownload.Get<Label>().Text = percentage;
        progressBar?.Fill = progress;
    }
}
