using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>
/// Holds back idle motion too slow for anyone to see it step. A step of a frame that paints for an object kept moving by an
/// <see cref="IIdleMotion"/>, the same shapes of the same pictures as when it was last drawn, its colour changed by a shade
/// or two, and moved or slid so little since that, going on as it has, it would still be under a pixel from there in the
/// next frame, is painted again as it was then: its pixels stay, and each step in which it is drawn is under a pixel.
/// Everything else in the frame is drawn as it comes.
/// </summary>
internal sealed class Pace
{
    /// <summary>How far a step of motion that is drawn may go, in the surface's pixels.</summary>
    private const float Farthest = 1;

    /// <summary>In steps of 1/255 on any channel.</summary>
    private const int Faintest = 2;

    /// <summary>Motion too slow to see step is drawn ten times a second at least.</summary>
    private const int MostHeld = 5;

    /// <summary>Motion that glides steadily one way is drawn thirty times a second at least.</summary>
    private const int MostHeldGliding = 1;

    // What each step of the frame drawn last painted, as it was painted: with the steps held, as they were then.
    private readonly List<Fingerprint> steps = [];
    private readonly List<SKRectI> areas = [];
    private readonly List<Fingerprint> kinds = [];
    private readonly List<Fingerprint> within = [];
    private readonly List<int> firstShapes = [];
    private readonly List<TracedShape> shapes = [];
    private readonly List<int> heldFor = [];

    // Which steps of the last trace were held.
    private readonly List<bool> held = [];
    private (int Width, int Height) size;

    /// <summary>Keeps what a frame that is drawn painted, for the frames after it to be held against.</summary>
    /// <param name="afterHolding">The trace is as <see cref="Hold"/> left it, with the steps that it held.</param>
    public void Keep(Painter painter, int width, int height, bool afterHolding)
    {
        bool follows = afterHolding && heldFor.Count == painter.Steps.Count && held.Count == painter.Steps.Count;
        for (int i = 0; i < painter.Steps.Count; i++)
        {
            int count = follows && held[i] ? heldFor[i] + 1 : 0;
            if (i < heldFor.Count)
                heldFor[i] = count;
            else
                heldFor.Add(count);
        }
        heldFor.RemoveRange(painter.Steps.Count, heldFor.Count - painter.Steps.Count);
        Copy(painter.Steps, steps);
        Copy(painter.StepAreas, areas);
        Copy(painter.StepKinds, kinds);
        Copy(painter.StepsWithin, within);
        Copy(painter.StepShapes, firstShapes);
        Copy(painter.Shapes, shapes);
        size = (width, height);
    }

    /// <summary>
    /// Turns each step of the last trace whose change since the frame kept is too slow to see back into the step as it was
    /// painted then: its spaces, colours, area and sum. Answers whether the two frames' steps pair one to one, as they must
    /// for any to be held.
    /// </summary>
    public bool Hold(Painter painter, int width, int height)
    {
        held.Clear();
        if (size != (width, height) || painter.Steps.Count != steps.Count || painter.Shapes.Count != shapes.Count)
            return false;
        for (int i = 0; i < steps.Count; i++)
        {
            held.Add(painter.Steps[i] != steps[i] && IsSlow(painter, i));
            if (!held[i])
                continue;
            painter.Steps[i] = steps[i];
            painter.StepAreas[i] = areas[i];
            int first = firstShapes[i], count = painter.ShapesOf(i);
            for (int s = first; s < first + count; s++)
                painter.Shapes[s] = shapes[s];
        }
        return true;
    }

    /// <summary>
    /// Whether a step paints what it did, in the same place but for motion so slow that it could wait another frame and
    /// still be drawn a step of under a pixel.
    /// </summary>
    private bool IsSlow(Painter painter, int i)
    {
        if (!painter.StepsMayHold[i] || heldFor[i] >= MostHeld || painter.StepKinds[i] != kinds[i]
            || painter.StepsWithin[i] != within[i] || painter.StepShapes[i] != firstShapes[i]
            || IdleMotionOf(painter.StepOwners[i]) is not { } motion || (motion.Glides && heldFor[i] >= MostHeldGliding))
            return false;
        int first = firstShapes[i], count = painter.ShapesOf(i), frames = heldFor[i] + 1;
        if (i + 1 < firstShapes.Count ? firstShapes[i + 1] - first != count : shapes.Count - first != count)
            return false;
        for (int s = first; s < first + count; s++)
        {
            var (now, then) = (painter.Shapes[s], shapes[s]);
            if (!IsNear(now.Ink, then.Ink) || Moved(now, then) * (frames + 1) / frames >= Farthest)
                return false;
        }
        return true;
    }

    /// <summary>
    /// How far, on the surface, a shape or the picture in it has gone at most: its corners, or where a part of its picture
    /// has slid, each point of the picture that either part shows.
    /// </summary>
    private static float Moved(TracedShape now, TracedShape then)
    {
        float most = 0;
        if (now.Part == then.Part)
        {
            for (int corner = 0; corner < 4; corner++)
                most = Math.Max(most, SKPoint.Distance(now.Corner(corner), then.Corner(corner)));
            return most;
        }

        // Within a shape the picture lies along straight lines, so it goes farthest at an end of what either part shows.
        ReadOnlySpan<float> across = [now.Part.Left, now.Part.Right, then.Part.Left, then.Part.Right];
        ReadOnlySpan<float> down = [now.Part.Top, now.Part.Bottom, then.Part.Top, then.Part.Bottom];
        foreach (float u in across)
        {
            foreach (float v in down)
                most = Math.Max(most, SKPoint.Distance(Lands(now, u, v), Lands(then, u, v)));
        }
        return most;
    }

    /// <summary>Where a point of a picture lands on the surface, shown in a shape by a part of it.</summary>
    private static SKPoint Lands(TracedShape shape, float u, float v) => shape.Space.MapPoint(
        shape.Rect.Left + (u - shape.Part.Left) * shape.Rect.Width / shape.Part.Width,
        shape.Rect.Top + (v - shape.Part.Top) * shape.Rect.Height / shape.Part.Height);

    /// <summary>
    /// What keeps an object moving, if it moves only to keep the screen alive: its own motion or one that it hangs from.
    /// </summary>
    private static IIdleMotion? IdleMotionOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { Enabled: true } and IIdleMotion { Idles: true } motion)
                    return motion;
            }
        }
        return null;
    }

    private static bool IsNear(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) <= Faintest && Math.Abs(one.Green - other.Green) <= Faintest
        && Math.Abs(one.Blue - other.Blue) <= Faintest && Math.Abs(one.Alpha - other.Alpha) <= Faintest;

    private static void Copy<T>(List<T> from, List<T> to)
    {
        to.Clear();
        to.AddRange(from);
    }
}
