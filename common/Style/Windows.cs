namespace Pluvo.Common;

/// <summary>Builds windows.</summary>
public static class Windows
{
    // How far the frame, its lower lip and the ribbon reach into a window.
    private const float Border = 28;
    private const float Foot = 38;
    private const float RibbonDrop = 48;

    /// <summary>A closed window in the middle of the screen. An empty title leaves the ribbon out.</summary>
    public static Popup Window(
        this Node parent, string title, float width = 640, float height = 420, Colour? colour = null, string name = "window")
    {
        var root = parent.Cover(name);
        root.Active = false;
        var window = root.Add<Popup>();
        window.Dimmer = root.Dimmer();

        // A little low, to balance the ribbon that stands above it.
        var face = root.Box("frame", (0, title == "" ? 0 : -20), width, height).SpringyFace(popsFrom: 0.6f).Node;
        window.Frame = face.Skin("ui/window", colour ?? Palette.Sky);
        float top = title == "" ? Border : RibbonDrop;
        window.Body = face.Box("body", (0, (Foot - top) / 2), width - 2 * Border, height - top - Foot);
        window.Title = face.Ribbon(title, Anchor.TopCentre.By(0, -8), Math.Min(width - 100, 600));
        window.Title.Node.Parent!.Active = title != "";
        return window;
    }

    /// <summary>Puts a close button on the window's corner. Without an action it just closes the window.</summary>
    public static Button CloseButton(this Popup window, Action? action = null) =>
        window.Frame.Node.Button(Icon.Close, Anchor.TopRight.By(-14, -22), action ?? window.Close, size: 92);

    /// <summary>While the window is shown, the screen rests: for pauses, questions and waits.</summary>
    public static Popup Rests(this Popup window)
    {
        window.Node.Rests();
        return window;
    }

    /// <summary>While the window is shown, the screen beneath it rests and what moves in the window goes on: to show how to play.</summary>
    public static Popup RestsBeneath(this Popup window)
    {
        window.Node.RestsBeneath();
        return window;
    }

    /// <summary>While the window is shown, the screen beneath it rests and what moves in the window goes on: to show how to play.</summary>
    public static Node RestsBeneath(this Node window)
    {
        window.Rests().Get<Rest>().SparesItsOwn = true;
        return window;
    }

    /// <summary>While the object is active, and on if it is a window panel, the screen rests: see <see cref="Rest"/>.</summary>
    public static Node Rests(this Node node)
    {
        node.GetOrAdd<Rest>();
        return node;
    }

    /// <summary>The game's rules keep the object moving while the screen rests: see <see cref="GoesOnAtRest"/>.</summary>
    public static Node GoesOnAtRest(this Node node, string what)
    {
        node.GetOrAdd<GoesOnAtRest>().what = what;
        return node;
    }

    /// <summary>A veil of ink over its whole parent, which keeps presses from what lies under it.</summary>
    public static Image Dimmer(this Node parent, string name = "dimmer", float opacity = 0.6f) =>
        parent.Cover(name).Shield(Palette.Ink.WithAlpha(opacity));

    /// <summary>Makes the object's whole rectangle take presses. It is not seen unless it is given a colour.</summary>
    public static Image Shield(this Node node, Colour? colour = null) =>
        node.Add<Image>(image => (image.IsSolid, image.TakesPresses, image.Colour) = (true, true, colour ?? Colour.Clear));
}
