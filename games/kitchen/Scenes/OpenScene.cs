/*
 * Builds the title scene: the bare kitchen, two cooks, eight swaying things and the buttons to
 * play, get help or go home. Room.Build also adds the InstanceFactory, so the sound and data
 * singletons are asked for here, before the game scene needs them.
 */
namespace qz030Kizmorada;

/// <summary>The title: two cooks, and a table that wants clearing.</summary>
internal static class OpenScene
{
    private static readonly (string Thing, float X, float Y)[] Clutter =
    [
        ("cereal", 450, 300), ("milk", 570, 290), ("cake", 695, 300), ("mug", 815, 310),
        ("watermelon", 430, 410), ("chicken", 565, 405), ("plate", 705, 405), ("pizza", 835, 410),
    ];

    public static void Build(Scene scene)
    {
        Room.Build(scene, "kitchen-bare");
        // Order 3 puts the cooks in front of the table at -3; the default of -4 would put them
        // behind it.
        Room.Cook(scene, Animal.Capybara, 225, 325, 695, order: 3).Pose = Pose.Wave;
        Room.Cook(scene, Animal.Tamarin, 215, 945, 695, order: 3).Pose = Pose.Dance;
        foreach (var (thing, x, y) in Clutter)
        {
            var item = scene.Sprite($"items/{thing}").Node;
            (item.XY, item.Scale) = (Room.At(x, y), 0.8f);
            item.Swaying(4);
        }

        var hud = scene.Hud;
        var flow = Room.Corners(scene, aboveWindows: false);
        var open = scene.Add<OpenController>();
        hud.FavouriteImage<ButtonFavShifter>(Anchor.TopRight);
        hud.Title("Cozinha\nem Ordem", (0, 242), size: 86, width: 520, lines: 2).Node.Bobbing(5);
        hud.Button(Icon.Play, Anchor.BottomCentre, flow.LoadGame);
        hud.Button(Icon.Help, Anchor.BottomRight, () => open.ToogleTutorial(true));
        open.windowFume = hud.SharedDimmer();
        open.windowTutorial = Panels.Tutorial(hud);
        // Panels.Tutorial serves both scenes, and this one adds no GameController for the window
        // to work with.
        open.windowTutorial.isOnGame = false;
    }
}
