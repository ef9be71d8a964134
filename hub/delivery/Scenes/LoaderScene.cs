namespace Pluvo.Hub;

/// <summary>Every game's loader: Pluvo flies the game's picture in while the animals run to meet it.</summary>
internal static class LoaderScene
{
    private static readonly (Animal Animal, float X, float Height)[] Runners =
        [(Animal.Armadillo, -520, 170), (Animal.Jaguar, -350, 210), (Animal.Frog, 350, 180), (Animal.Capybara, 520, 210)];

    public static void Build(Scene scene, bool specialBundle)
    {
        scene.Backdrop("delivery/journey");
        scene.Add<Rest>();
        var hud = scene.Hud;
        foreach (var (animal, x, height) in Runners)
        {
            var runner = hud.Puppet(animal, height, new(x, -200));
            (runner.Pose, runner.FacesLeft) = (x < 0 ? Pose.Run : Pose.Cheer, x > 0);
        }

        BuildParcel(hud);
        var panel = hud.Panel(Anchor.BottomCentre.By(0, 80), 720, 136);
        hud.Button(Icon.Home, Anchor.TopLeft, GameLaunch.ReturnHome).Named("give up");

        // A game may have been left paused, and the way into the next one must not be.
        scene.Add<NormalPace>();
        var manager = scene.Add<AssetBundleManager>(AssetBundleManager.ObjectName);
        manager.special_bundle = specialBundle;
        manager.progress = panel.Text("Carregando: 0 %", (0, 34), 34, width: 660, lines: 1);
        manager.progressFill = panel.Bar((0, -18), 640, badge: Icon.Star.Badge);
        manager.lostInternetConnection = LostConnectionTemplate(manager);

        // A cached game opens within a few frames, and all that shows of the loader then is this sheet of sky: a loader that
        // cleared at once would flash by, pale, for a frame or two.
        scene.Fade(colour: Palette.Sky).Hold = 0.25f;
        manager.flickImage = hud.Cover("flick").Add<Image>(sheet => (sheet.IsSolid, sheet.Colour) = (true, Palette.Sky));
        manager.flickImage.Node.Active = false;
    }

    private static void BuildParcel(Node hud)
    {
        var flight = hud.Element("parcel", 0, 235);
        flight.Bobbing(10);
        var load = flight.Element("load");
        load.Swaying(3);
        load.Picture("delivery/sling", (0, -185));
        flight.PluvoPuppet(130).Rains = false;

        string? game = Node.FindTagged(AssetBundlePath.Tag)?.Get<AssetBundlePath>().getId();
        var thumbnails = AppAssetBundleManager.instance?.GetAssetBundle(AssetBundleTag.games);
        load.Picture(thumbnails?.Load<Sprite>($"{game}-thumb") ?? Icon.Star.Badge, (0, -243), 250);
    }

    private static Node LostConnectionTemplate(AssetBundleManager manager)
    {
        var holder = Node.Template("lost connection");
        var window = holder.ConnectionWindow(
            "Não consegui buscar este jogo.", manager.DownloadBundleFromServer, GameLaunch.ReturnHome);
        window.Open();
        return window.Node;
    }
}
