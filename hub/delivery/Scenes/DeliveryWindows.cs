/*
 * Builds the windows that hide a scene during a wait or a lost connection. SimpleLoadWindow makes
 * a full cover on its own canvas and adds the controller that listens to the bus. ConnectionWindow
 * makes a popup under a given node and leaves it to the caller to open. SleepingWindow ties
 * contents that start inactive to a panel on their root, which then turns them on and off.
 */
namespace Pluvo.Hub;

/// <summary>The windows that cover a wait or a lost connection.</summary>
public static class DeliveryWindows
{
    private const int CoverOrder = 12;

    /// <summary>A closed cover, which the bus's simple-window events open and close.</summary>
    public static WindowPanel SimpleLoadWindow(this Scene scene)
    {
        var root = scene.Canvas("SimpleLoadWindow", order: CoverOrder);
        var cover = root.Cover("cover");
        // The picture takes presses, so taps on the cover do not reach what lies beneath it.
        cover.Add<Image>(view => (view.Sprite, view.TakesPresses) = (Assets.Sprite("delivery/journey"), true));
        cover.PluvoPuppet(190, new(0, 70)).Pose = Pose.Dance;
        cover.Puppet(Animal.Turtle, 210, new(-330, -200)).Pose = Pose.Walk;
        cover.Puppet(Animal.Sloth, 210, new(330, -200)).Pose = Pose.Wave;
        cover.Title("Só um instante...", (0, -285), 64);
        var window = root.SleepingWindow(cover);
        window.OffScale = 1;
        root.Rests();
        // The controller goes on the root because the cover is inactive while closed, and a
        // listener there would miss the event that opens it.
        root.Add<AssetBundleLoadWindowController>();
        return window;
    }

    /// <summary>A closed window that says what failed, with a button to try again and perhaps one to go home.</summary>
    internal static Popup ConnectionWindow(this Node parent, string news, Action retry, Action? goHome = null)
    {
        var window = parent.Window("Sem conexão", 760, 560, name: "no connection").Rests();
        window.Node.Add<SoundSource>(voice => (voice.Sound, voice.AutoPlay) = (Assets.Sound("sfx/power-down"), true));
        window.Body.Picture("delivery/unplugged", (0, 88));
        window.Body.PluvoPuppet(110, new(0, 150)).Pose = Pose.Sad;
        window.Body.Text($"{news}\nPeça a um adulto para ver a internet.", (0, -66), 32, width: 660);
        if (goHome is not null)
            window.Body.Button(Icon.Home, Anchor.BottomCentre, goHome);
        window.Body.TextButton("Tentar de novo", Anchor.BottomCentre, retry, Icon.Replay, width: 420).Named("retry");
        return window;
    }

    internal static WindowPanel SleepingWindow(this Node root, Node contents)
    {
        // The contents go inactive before the panel and its sleeper are attached, so the window
        // starts closed.
        contents.Active = false;
        var window = root.Add<WindowPanel>(panel => panel.Target = contents);
        root.Add<AsleepWhenOff>(sleep => (sleep.Window, sleep.Contents) = (window, contents));
        return window;
    }
}
