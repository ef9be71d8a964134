using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>
/// The parts of a surface that a frame paints again: the rectangles that changed, as they were found, and the few that
/// are painted for them. Two are joined only where painting their union costs less than painting each, and a frame is
/// painted whole only where that costs less than its parts.
/// </summary>
internal sealed class ChangedAreas
{
    /// <summary>
    /// What painting one more part costs beyond its pixels, in pixels' worth: the part walks the frame again, each step that
    /// reaches into it is sent to the rasterizer again under its clip, and it is copied to the window by a call of its own.
    /// Measured with software OpenGL at 1280x720 and 60 frames a second, by the whole process's time on every core: where
    /// each part paints three layers, fifty parts cost as much more than one part of the same 50,000 pixels as 110,000 more
    /// pixels in one part did, about 2,200 pixels a part. A part of a lively screen sends more steps, and the main thread
    /// pays for each: with two rasterizer threads, the whole app spent alike on memory's and the climber's opening screens
    /// with this at 1,000, 3,000 or 10,000 (memory 70 to 86 % of a core, the climber 103 to 113 %), more at 30,000, and most
    /// with every change joined into one part (memory 98 to 116 %).
    /// </summary>
    internal const int PartCost = 3_000;

    /// <summary>
    /// Joining is settled pair by pair, which costs the square of the parts; past this many, the pair whose union adds the
    /// least is joined whatever it costs, so that finding the parts never costs more than painting them.
    /// </summary>
    private const int MostParts = 16;

    private readonly List<SKRectI> found = [];
    private readonly List<SKRectI> areas = [];
    private readonly List<int> edges = [];
    private readonly List<(int Top, int Bottom)> spans = [];
    private SKRectI whole;
    private long? changedPixels;

    /// <summary>What is painted: the parts, or the whole surface alone.</summary>
    public IReadOnlyList<SKRectI> Areas => areas;

    /// <summary>Every rectangle that changed, as found and before any was joined; the whole surface when all of it did.</summary>
    public IReadOnlyList<SKRectI> Found => found;

    /// <summary>The whole surface is painted.</summary>
    public bool IsAll => areas.Count == 1 && areas[0] == whole;

    /// <summary>The pixels that the rectangles found cover, each counted once.</summary>
    public long ChangedPixels => changedPixels ??= Covered(found);

    /// <summary>The pixels painted, where parts overlap as often as they are painted.</summary>
    public long PaintedPixels
    {
        get
        {
            long sum = 0;
            foreach (var area in areas)
                sum += Size(area);
            return sum;
        }
    }

    /// <summary>Starts a frame on a surface of this size with nothing changed.</summary>
    public void Begin(int width, int height)
    {
        found.Clear();
        areas.Clear();
        changedPixels = null;
        whole = new SKRectI(0, 0, width, height);
    }

    /// <summary>All of the surface has changed, as when it is new.</summary>
    public void All() => All(found: true);

    /// <summary>All of the surface is painted; and, unless what changed is still being found, all of it has changed.</summary>
    private void All(bool found)
    {
        if (found)
        {
            this.found.Clear();
            this.found.Add(whole);
            changedPixels = null;
        }

        areas.Clear();
        areas.Add(whole);
    }

    public void Add(SKRectI area)
    {
        area = SKRectI.Intersect(area, whole);
        if (area.Width <= 0 || area.Height <= 0 || IsAll && found.Count == 1 && found[0] == whole)
            return;
        found.Add(area);
        changedPixels = null;
        if (IsAll)
            return;

        // Into the part that gains the most from taking it, and the grown part into another while that gains too.
        Joining.Into(areas, area, PartCost);
        while (areas.Count > MostParts)
            JoinBestPair(whatever: true);

        // Where the parts already cost what the whole surface does, no later change can make them cost less.
        if (Cost() >= PartCost + Size(whole))
            All(found: false);
    }

    /// <summary>
    /// Settles the parts once every change is in: parts are joined while some pair costs less joined, as one added early
    /// may not have been joined with one added late; and the whole surface is painted if that costs less than its parts.
    /// </summary>
    public void Settle()
    {
        if (areas.Count == 0 || IsAll)
            return;
        while (areas.Count > 1 && JoinBestPair(whatever: false))
        {
        }

        if (Cost() >= PartCost + Size(whole))
            All(found: false);
    }

    private static long Size(SKRectI area) => Joining.Size(area);

    /// <summary>What painting two parts as their union saves, in pixels' worth; below zero where it costs more.</summary>
    private static long Gain(in SKRectI one, in SKRectI other) => Joining.Gain(one, other, PartCost);

    /// <summary>What painting the parts costs, in pixels' worth.</summary>
    private long Cost()
    {
        long cost = 0;
        foreach (var area in areas)
            cost += PartCost + Size(area);
        return cost;
    }

    /// <summary>Joins the pair that gains the most, if any gains or whatever it costs. Answers whether it joined.</summary>
    private bool JoinBestPair(bool whatever)
    {
        var (best, other, gain) = (-1, -1, whatever ? long.MinValue : 0);
        for (int i = 0; i < areas.Count; i++)
        {
            for (int j = i + 1; j < areas.Count; j++)
            {
                long joining = Gain(areas[i], areas[j]);
                if (joining > gain)
                    (best, other, gain) = (i, j, joining);
            }
        }

        if (best < 0)
            return false;
        var joined = SKRectI.Union(areas[best], areas[other]);
        areas.RemoveAt(other);
        areas[best] = joined;
        return true;
    }

    /// <summary>The pixels covered by any of some rectangles, each counted once: column by column between their edges.</summary>
    private long Covered(List<SKRectI> rectangles)
    {
        if (rectangles.Count == 1)
            return Size(rectangles[0]);
        edges.Clear();
        foreach (var area in rectangles)
        {
            edges.Add(area.Left);
            edges.Add(area.Right);
        }

        edges.Sort();
        long sum = 0;
        for (int e = 1; e < edges.Count; e++)
        {
            var (left, right) = (edges[e - 1], edges[e]);
            if (left == right)
                continue;
            spans.Clear();
            foreach (var area in rectangles)
            {
                if (area.Left <= left && area.Right >= right)
                    spans.Add((area.Top, area.Bottom));
            }

            spans.Sort();
            long height = 0;
            int reached = int.MinValue;
            foreach (var (top, bottom) in spans)
            {
                height += Math.Max(0, bottom - Math.Max(top, reached));
                reached = Math.Max(reached, bottom);
            }

            sum += height * (right - left);
        }

        return sum;
    }
}
