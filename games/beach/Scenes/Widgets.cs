namespace qz018tovikepraia;

/// <summary>The pieces of interface that several of the game's scenes have.</summary>
internal static class Widgets
{
    /// <summary>Over everything, and never in the way of a press.</summary>
    public static Image FadeSheet(Scene scene)
    {
        var sheet = scene.Canvas("Fade", order: Screens.FadeOrder).Cover("fade").Add<Image>();
        (sheet.IsSolid, sheet.Colour, sheet.TakesPresses) = (true, Palette.Cream, false);
        return sheet;
    }

    /// <summary>A still beach that fills a canvas. It gives the sand.</summary>
    public static Image Seaside(Node parent, int horizon)
    {
        parent.Picture($"beach/horizon-{horizon}", (0, 259));
        return parent.Picture("beach/sand-0", (0, -100));
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>A counter whose number has room to grow.</summary>
    public static Counter Tally(this Node canvas, string name, Sprite badge, Spot at, float width = 200)
    {
        var counter = canvas.Counter(badge, at, width: width).Named(name);
        counter.Text.Rect.Height = 54;
        return counter;
    }
}
