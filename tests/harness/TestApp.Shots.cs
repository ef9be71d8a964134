using SkiaSharp;

namespace Pluvo.Harness;

// Looking at the screen.
public sealed partial class TestApp
{
    private Renderer? renderer;

    /// <summary>Off while measuring, where a screenshot would only distort the figures.</summary>
    internal static bool TakesShots { get; set; } = true;

    /// <summary>Saves the screen as artifacts/shots/(tests' folder)/(name).png, and puts it on the contact sheet there.</summary>
    public TestApp Shot(string name)
    {
        LetSceneStart();
        if (TakesShots)
        {
            using var picture = Picture();
            ContactSheet.Add(name, picture);
        }
        return this;
    }

    /// <summary>Saves some other picture beside the screenshots.</summary>
    public static void Keep(string name, SKBitmap picture) => ContactSheet.Save(name, picture);

    /// <summary>The screen as it is now. A bitmap's rows run from the top, unlike screen positions.</summary>
    public SKBitmap Picture()
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        (renderer ??= new Renderer(World)).Draw(canvas, Screen.Width, Screen.Height);
        return picture;
    }

    /// <summary>
    /// Runs the app for a while, drawing each frame as the window would, and counts the frames that had anything new to draw:
    /// none, on a screen where nothing moves.
    /// </summary>
    public int FramesDrawnAnew(float seconds = 3)
    {
        using var still = new Renderer(World);
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        still.DrawChanges(canvas, Screen.Width, Screen.Height);
        int drawn = 0;
        for (int left = FramesIn(seconds); left > 0; left--)
        {
            Step();
            if (still.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true))
                drawn++;
        }
        return drawn;
    }

    /// <summary>Runs the app for a while and lists the objects that have moved, turned or changed size meanwhile.</summary>
    public List<Node> Moving(float seconds = 3)
    {
        var before = World.Nodes.ToDictionary(node => node, node => (node.Position, node.Angle, node.Scale));
        Wait(seconds);
        return [.. before.Where(pair => pair.Key.IsAlive && (pair.Key.Position, pair.Key.Angle, pair.Key.Scale) != pair.Value)
            .Select(pair => pair.Key)];
    }
}
