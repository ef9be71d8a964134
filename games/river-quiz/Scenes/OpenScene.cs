/*
 * Builds the title screen on the HUD and leads on to the stage choice through the play button. Its
 * Frame has no GameController, so the buttons here may only use actions that do without one, such
 * as LoadScene and ToggleSound.
 */
namespace qz011brane;

/// <summary>The title: the hero on a giant leaf, among some of the pictures to come.</summary>
internal static class OpenScene
{
    public static void Build(Scene scene)
    {
        var frame = new Frame(scene, "lagoon");
        var hud = scene.Hud;
        hud.Title(Frame.IsSigns ? "Placas no Rio" : "Pulo no Rio", (-40, 235), size: 116, width: 800).Node.Bobbing(6);

        (float X, float Y, float Size, int Picture)[] pads =
            [(-300, -25, 210, 8), (300, -25, 210, 18), (-440, -205, 260, 14), (440, -205, 260, 12)];
        foreach (var (x, y, size, picture) in pads)
            Frame.Pad(hud, (x, y), size, $"Picture{picture}").Bobbing(5, 2.6f);
        Frame.Hero(Frame.Pad(hud, (0, -80), 300).Bobbing(4, 3), 250, new(0, -20), Pose.Wave);

        frame.SceneButton(hud, "play", Anchor.BottomCentre, RiverQuizModule.Stages, size: 150);
        frame.MenuCorners();
    }
}
