/*
 * Builds the three screens before character selection, all on the market backdrop from Frame.Menu.
 * The SceneController it returns joins them: the title leads to the story or the settings, the
 * story goes on to character selection, and both have a way back to the title. Beyond the buttons,
 * the code places scenery and animals, layered by order.
 */
namespace PluvoGames.Games.Match3;

/// <summary>The title, the short story that follows it, and the settings.</summary>
internal static class MenuScenes
{
    public static void BuildOpen(Scene scene)
    {
        var flow = Frame.Menu(scene, "market");
        scene.Hud.Button(Icon.Play, Anchor.BottomCentre, flow.LoadIntro);
        scene.Hud.Button(Icon.Gear, Anchor.BottomLeft, flow.LoadConfig);
        scene.Hud.Title("Feira das Frutas", (-40, 262), size: 96, width: 820);

        scene.Sprite("stall-back", 0, -1.9f);
        // Order 1 stands him between the stall's back and its front, which has order 2.
        var stallholder = scene.Puppet(Animal.Capybara, 2.2f, new(0, -1.3f), order: 1);
        scene.Sprite("stall-front", 0, -1.9f, order: 2);
        // These two stand in front of the stall, at equal distances from the middle; the one on
        // the right is turned to face it.
        var toucan = scene.Puppet(Animal.Toucan, 2.6f, new(-3.9f, -2.8f), order: 3);
        var tamarin = scene.Puppet(Animal.Tamarin, 2.6f, new(3.9f, -2.8f), order: 3);
        tamarin.FacesLeft = true;
        scene.Add<TakingTurns>().turns = [(stallholder, Pose.Wave), (toucan, Pose.Dance), (tamarin, Pose.Cheer)];
    }

    public static void BuildIntro(Scene scene)
    {
        var flow = Frame.Menu(scene, "market");
        // Wrapped in a lambda because LoadCharSelection takes an argument, here saying that the
        // player does not come from the results.
        var next = scene.Hud.Button(Icon.Next, Anchor.BottomRight, () => flow.LoadCharSelection(fromResults: false), size: 150);
        scene.Hud.Button(Icon.Back, Anchor.BottomLeft, flow.LoadOpen);
        scene.Hud.Bubble("As lagartas querem comer tudo! Ajude a juntar as frutas!", (-130, 245), width: 600);

        scene.Sprite("stall-back", 2.6f, -2.2f).Node.Scale = 0.95f;
        scene.Sprite("stall-front", 2.6f, -2.2f, order: 2).Node.Scale = 0.95f;
        (float, float, float)[] caterpillars = [(2.6f, -1.33f, 0.95f), (3.2f, 1.35f, 0.8f), (0.7f, -3.2f, 1), (3, -3.3f, 0.85f)];
        // Swaying hands the node back, so the scale can be set in the same statement.
        foreach (var (x, y, scale) in caterpillars)
            scene.Sprite("caterpillar", x, y, order: 3).Node.Swaying(7).Scale = scale;
        scene.Puppet(Animal.Capybara, 3, new(-3.9f, -2.3f), order: 3).Face = Face.Surprised;
        scene.Puppet(Animal.Tamarin, 2.4f, new(-1.6f, -2.9f), order: 4).Pose = Pose.Hurt;
        // Order -1 keeps the page beneath the other canvases; it shares the Next button's step.
        scene.Canvas("page", order: -1).TurnsWith(next);
    }

    public static void BuildConfig(Scene scene)
    {
        var flow = Frame.Menu(scene, "market");
        scene.Hud.Button(Icon.Back, Anchor.BottomLeft, flow.LoadOpen);
        var panel = scene.Hud.Panel((0, -10), 480, 380);
        panel.Ribbon("Som", (0, 195), width: 380);
        // Placed from the middle of the panel, since the panel is its parent.
        Frame.MuteButton(panel, (0, 20), size: 190);
        panel.Text("Toque para ligar ou desligar", (0, -120), width: 430, lines: 1);
        scene.Puppet(Animal.Toucan, 2.8f, new(-4.45f, -2.2f)).Pose = Pose.Dance;
        var tamarin = scene.Puppet(Animal.Tamarin, 2.8f, new(4.3f, -2.2f));
        (tamarin.Pose, tamarin.FacesLeft) = (Pose.Dance, true);
    }
}
