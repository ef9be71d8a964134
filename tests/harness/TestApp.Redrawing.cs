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
