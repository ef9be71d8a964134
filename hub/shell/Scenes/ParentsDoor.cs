/*
 * Adds the parents' button and the night cover to a screen, and hands both to an
 * HourLockController, which decides at the start whether the cover shows. The two are drawn in
 * groups of their own, the button one order above the cover. That is what leaves the button within
 * reach while the cover takes the other presses.
 */
namespace Pluvo.Hub;

/// <summary>The home screen's button to the parents' area, and the lock that leaves only that button.</summary>
public static class ParentsDoor
{
    private const int LockOrder = 8;

    /// <summary>Builds the button, named "parents", and the lock. Keep the button clear of the screen's middle.</summary>
    public static Button ParentsButton(this HubScreen screen, Node parent, Spot at)
    {
        var button = parent.Button(Icon.Parents, at);
        screen.Leaves<SceneLoaderHomeTween>(button, HubScenes.Parents);
        // Must stay above LockOrder, or the cover would lie over the one button that has to work.
        StandApart(button.Node, LockOrder + 1);
        var tag = button.Feedback.Face.Node.Box("tag", Anchor.BottomCentre.By(0, 4), 76, 32).Skin("ui/pill");
        tag.PatternScale = 0.52f;

        var control = screen.Scene.Add<HourLockController>();
        control.hourLock = Lock(screen.Canvas);
        control.buttonParental = button;
        control.textParental = tag.Node.Text("Pais", (0, 1), 20, width: 64, lines: 1);
        return button;
    }

    private static Node Lock(Node canvas)
    {
        var night = canvas.Cover("hour lock");
        // Hidden until HourLockController sets it from the clock and the stored window.
        night.Active = false;
        StandApart(night, LockOrder);
        night.Add<Image>(image => (image.Sprite, image.TakesPresses) = (Assets.Sprite("shell/night"), true));
        night.Title("Hora de descansar!", (0, 250));
        var pluvo = night.Picture("shell/pluvo-asleep", (0, 20)).Node.Bobbing(10, 4);
        // Each "z" is further up, further right and larger: the third is at (289, 116) in size 72.
        for (int i = 0; i < 3; i++)
            pluvo.Title("z", (205 + 42 * i, 40 + 38 * i), 44 + 14 * i, Palette.Cream, 80).Node.Pulsing(0.15f, 2 + i * 0.4f);
        night.Hint("O Pluvo foi dormir. Volte mais tarde!", (0, -250), 760);
        return night;
    }

    private static void StandApart(Node node, int order) =>
        node.Add<DrawGroup>(group => (group.StandsApart, group.SortingOrder) = (true, order));
}
