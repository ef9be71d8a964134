using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>
/// Tells a frame whose changes since the last one drawn are too small for anyone to see them step: every step paints the same
/// as then, each of its shapes has moved by under half a pixel and its colour by a shade or two. A motion drawn once it has
/// gone that far goes under a pixel at a time.
/// </summary>
internal sealed class Pace
{
    /// <summary>In the surface's pixels.</summary>
    private const float Farthest = 0.5f;

    /// <summary>In steps of 1/255 on any channel.</summary>
    private const int Faintest = 2;

    private readonly List<Fingerprint> kinds = [];
    private readonly List<SKPoint> corners = [];
    private readonly List<SKColor> inks = [];
    private (int Width, int Height) size;

    /// <summary>Keeps what a frame that is drawn painted, for the frames after it to be held against.</summary>
    public void Keep(Painter painter, int width, int height)
    {
        Copy(painter.StepKinds, kinds);
        Copy(painter.ShapeCorners, corners);
        Copy(painter.ShapeInks, inks);
        size = (width, height);
    }

    /// <summary>Whether the last trace differs from the frame kept only by motion too slow to see in one frame.</summary>
    public bool IsSlow(Painter painter, int width, int height)
    {
        if (size != (width, height) || !Same(painter.StepKinds, kinds) || painter.ShapeInks.Count != inks.Count)
            return false;
        for (int i = 0; i < inks.Count; i++)
        {
            if (!IsNear(painter.ShapeInks[i], inks[i]))
                return false;
        }

        for (int i = 0; i < corners.Count; i++)
        {
            if (SKPoint.DistanceSquared(painter.ShapeCorners[i], corners[i]) > Farthest * Farthest)
                return false;
        }
        return true;
    }

    private static bool IsNear(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) <= Faintest && Math.Abs(one.Green - other.Green) <= Faintest
        && Math.Abs(one.Blue - other.Blue) <= Faintest && Math.Abs(one.Alpha - other.Alpha) <= Faintest;

    private static bool Same(List<Fingerprint> one, List<Fingerprint> other)
    {
        if (one.Count != other.Count)
            return false;
        for (int i = 0; i < one.Count; i++)
        {
            if (one[i] != other[i])
                return false;
        }
        return true;
    }

    private static void Copy<T>(List<T> from, List<T> to)
    {
        to.Clear();
        to.AddRange(from);
    }
}
