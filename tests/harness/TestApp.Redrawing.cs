using Pluvo.Common;
using SkiaSharp;

namespace Pluvo.Harness;

// What each frame draws anew, and whether the game's rules keep that moving.
public sealed partial class TestApp
{
    /// <summary>
    /// Runs the app for a while, drawing each frame as the window would on a surface that keeps its frame, and notes each
    /// step that a frame found changed: where it painted before or paints now, and whether that lies within something that
    /// the game marks as going on at rest (<see cref="GoesOnAtRest"/>), as it was then or is now.
    /// </summary>
    public Redrawing WatchDrawing(float seconds = 3)
    {
        using var renderer = new Renderer(World);
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        renderer.DrawChanges(canvas, Screen.Width, Screen.Height);
        var watched = new Redrawing();
        var before = Redrawing.Marked(renderer.DrawnSteps);
        watched.Saw(before);
        int frames = FramesIn(seconds);
        for (int frame = 1; frame <= frames; frame++)
        {
            Step();
            if (!renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true))
                continue;
            var now = Redrawing.Marked(renderer.DrawnSteps);
            watched.Drew(frame, renderer.ChangedSteps, before, now);
            before = now;
        }
        return watched;
    }

    /// <summary>
    /// Runs the app for a while with a child about, whose hand moves the pointer a pixel every second and presses nothing,
    /// drawing each frame as the window does, with motion too slow to see step held back. Answers the pixels drawn again in
    /// a frame, over every frame of the while, drawn or not; and how many frames were drawn, with the objects whose idle
    /// motion drew most and the pixels a frame that their steps painted, to tell where they went.
    /// </summary>
    public (double Kpx, string MostDrawn) RedrawnWithAChildAbout(float seconds = 10)
    {
        using var renderer = new Renderer(World) { Paces = true };
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        renderer.DrawChanges(canvas, Screen.Width, Screen.Height);
        var (middle, across) = (Screen.Size / 2, new Vector2(1, 0));
        var drawnAnew = new Dictionary<string, long>();
        long pixels = 0;
        int frames = FramesIn(seconds), drawn = 0;
        for (int frame = 1; frame <= frames; frame++)
        {
            if (frame % FramesIn(1) == 0)
                MoveTo(frame / FramesIn(1) % 2 == 0 ? middle : middle + across);
            Step();
            if (!renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true))
                continue;
            (pixels, drawn) = (pixels + renderer.RedrawnPixels, drawn + 1);
            foreach (var step in renderer.ChangedSteps)
            {
                string mover = MoverOf(step.Of)?.Path ?? step.Of?.Path ?? "a view";
                drawnAnew[mover] = drawnAnew.GetValueOrDefault(mover) + (long)step.Area.Width * step.Area.Height;
            }
        }
        var most = drawnAnew.OrderByDescending(pair => pair.Value).Take(8)
            .Select(pair => $"{pair.Key} {pair.Value / 1000.0 / frames:F1}");
        return (pixels / 1000.0 / frames, $"drawn in {drawn} of {frames} frames; " + string.Join("; ", most));
    }

    /// <summary>The object that idle motion moves, of this one or the nearest above it.</summary>
    private static Node? MoverOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Components.Any(component => component is IIdleMotion))
                return node;
        }
        return null;
    }

    /// <summary>What of the marks that go on at rest shows on the screen now, by their names, in order.</summary>
    public IReadOnlyList<string> GoingOnInView()
    {
        using var renderer = new Renderer(World);
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        renderer.DrawChanges(canvas, Screen.Width, Screen.Height);
        return [.. Redrawing.Marked(renderer.DrawnSteps).Select(mark => mark.What).Distinct().Order(StringComparer.Ordinal)];
    }
}
