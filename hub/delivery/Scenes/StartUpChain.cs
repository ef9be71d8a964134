namespace Pluvo.Hub;

/// <summary>
/// What brings the content up to date at every start: the packages in the first scene, the catalogues in the splash.
/// </summary>
internal static class StartUpChain
{
    private const int ProgressOrder = 5;
    private const int LostConnectionOrder = 15;

    public static void BuildPackages(Scene scene)
    {
        scene.Add<MistypedKeys>();

        // Only on the run's first visit to this scene, and only if a game was asked for.
        if (AppAssetBundleManager.instance is null)
            Assets.Template(nameof(DirectLaunch))?.Copy();

        BuildProgressWindow(scene);
        var manager = scene.Add<AppAssetBundleManager>().Node;
        manager.Add<AssetBundleDownloader>().lostInternetWindow = BuildLostConnectionWindow(manager);
        scene.Add<CacheMananager>();
        scene.Add<AssetBundleXMLDownloader>();
        scene.Add<AppConfigurationXMLDownloader>();
    }

    /// <param name="firstRunScreen">Told "Finished" when the catalogues are in, unless the profile is complete.</param>
    /// <returns>The chain's last link.</returns>
    public static SponsorsXmlDownloader BuildCatalogues(Scene scene, Node firstRunScreen)
    {
        var games = scene.Add<GamesXmlDownloader>();
        var tags = Asleep<TagsXmlDownloader>(scene);
        var avatars = Asleep<AvatarXmlDownloader>(scene);
        var themes = Asleep<BgXmlDownloader>(scene);
        var sponsors = Asleep<SponsorsXmlDownloader>(scene);
        games.NextActive = tags.Node;
        tags.NextActive = avatars.Node;
        avatars.NextActive = themes.Node;
        themes.NextActive = sponsors.Node;

        // The refill has the app data read the avatars' and themes' keys, so it wakes when those are written.
        sponsors.Node.Add<DelLDb>();
        sponsors.panelToContinue = firstRunScreen;
        games.noConectionPanel = NoConnectionPanel(scene, "Não consegui buscar os jogos.");
        sponsors.noConectionPanel = NoConnectionPanel(scene, "Não consegui buscar as novidades.");
        return sponsors;
    }

    private static T Asleep<T>(Scene scene) where T : Component, new()
    {
        var link = scene.Add<T>();
        link.Node.Active = false;
        return link;
    }

    private static Node NoConnectionPanel(Scene scene, string news) =>
        scene.Hud.ConnectionWindow(news, () => Scenes.Load(HubScenes.Bootstrap)).Node;

    private static void BuildProgressWindow(Scene scene)
    {
        var root = scene.Canvas(nameof(AssetBundleGroupWindowController), order: ProgressOrder);
        var panel = root.Panel(Anchor.BottomCentre.By(0, 80), 900, 136);
        root.SleepingWindow(panel);

        var window = root.Add<AssetBundleGroupWindowController>();
        window.infoProgressText = panel.Text("", (0, 34), 32, width: 840, lines: 1);
        window.progressFill = panel.Bar((-70, -18), 690, Palette.Sky, Assets.Sprite("cast/pluvo/drop"));
        window.progressText = panel.Text("0%", (352, -16), 36, width: 140, lines: 1);
        window.phrasesToShowProgress =
        [
            "Juntando as gotinhas...",
            "Acordando a bicharada...",
            "Pintando o arco-íris...",
            "Arrumando os brinquedos...",
            "Tudo quase pronto!",
        ];
    }

    /// <summary>
    /// It hangs from the manager, which outlives this scene, so its button looks for the downloader of the moment.
    /// </summary>
    private static WindowPanel BuildLostConnectionWindow(Node manager)
    {
        var canvas = manager.Child("lost connection").AsCanvas(order: LostConnectionOrder);
        var popup = canvas.ConnectionWindow("Não consegui buscar os brinquedos.", () =>
        {
            canvas.Get<WindowPanel>().TurnOff();
            pluvogames.Splash.WelcomeSince = Time.UnscaledNow;
            Node.Find<AppConfigurationXMLDownloader>()?.TryDownloadAgain();
        });
        var window = canvas.SleepingWindow(popup.Node);
        window.OffScale = 1;
        return window;
    }
}
