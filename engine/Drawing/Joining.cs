using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>
/// Gathers rectangles into few: each joins the one that it gains most to be drawn or sent with, and the grown one another,
/// while that costs less than one more rectangle, which is counted as so many pixels.
/// </summary>
public static class Joining
{
    /// <summary>Adds the area to the parts, joined with those that it pays to join.</summary>
    public static void Into(List<SKRectI> parts, SKRectI area, long partCost)
    {
        while (true)
        {
            var (best, gain) = (-1, 0L);
            for (int i = 0; i < parts.Count; i++)
            {
                long joining = Gain(parts[i], area, partCost);
                if (joining > gain)
                    (best, gain) = (i, joining);
            }

            if (best < 0)
                break;
            area = SKRectI.Union(area, parts[best]);
            parts.RemoveAt(best);
        }

        parts.Add(area);
    }

    /// <summary>What joining two rectangles saves: a part, less the pixels that their union adds.</summary>
    public static long Gain(in SKRectI one, in SKRectI other, long partCost)
    {
        long width = Math.Max(one.Right, other.Right) - Math.Min(one.Left, other.Left);
        long height = Math.Max(one.Bottom, other.Bottom) - Math.Min(one.Top, other.Top);
        return partCost + Size(one) + Size(other) - width * height;
    }

    public static long Size(SKRectI area) => (long)area.Width * area.Height;
}
