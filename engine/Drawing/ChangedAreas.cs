using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>
/// The parts of a surface that a frame paints again: a few rectangles. Those that touch are joined, and a frame that changes
/// most of the surface paints all of it.
/// </summary>
internal sealed class ChangedAreas
{
    /// <summary>Each rectangle walks the frame again: past a dozen, joining them costs less than the pixels it adds.</summary>
    private const int MostAreas = 12;

    /// <summary>Beyond this share of the surface, painting it in parts saves too little to be worth it.</summary>
    private const float MostShare = 0.6f;

    private readonly List<SKRectI> areas = [];
    private SKRectI whole;

    public IReadOnlyList<SKRectI> Areas => areas;

    /// <summary>The whole surface is painted.</summary>
    public bool IsAll => areas.Count == 1 && areas[0] == whole;

    /// <summary>Starts a frame on a surface of this size with nothing changed.</summary>
    public void Begin(int width, int height)
    {
        areas.Clear();
        whole = new SKRectI(0, 0, width, height);
    }

    public void All()
    {
        areas.Clear();
        areas.Add(whole);
    }

    public void Add(SKRectI area)
    {
        area = SKRectI.Intersect(area, whole);
        if (IsAll || area.Width <= 0 || area.Height <= 0)
            return;
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].IntersectsWithInclusive(area))
                continue;
            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
            // The grown rectangle may now touch one already passed.
            i = areas.Count;
        }

        areas.Add(area);
        while (areas.Count > MostAreas)
            JoinCheapestPair();
        long size = 0;
        for (int i = 0; i < areas.Count; i++)
            size += Size(areas[i]);
        if (size > MostShare * Size(whole))
            All();
    }

    private static long Size(SKRectI area) => (long)area.Width * area.Height;

    /// <summary>Joins the two rectangles whose union adds the least to what is painted.</summary>
    private void JoinCheapestPair()
    {
        var (best, other, cost) = (0, 1, long.MaxValue);
        for (int i = 0; i < areas.Count; i++)
        {
            for (int j = i + 1; j < areas.Count; j++)
            {
                long added = Size(SKRectI.Union(areas[i], areas[j])) - Size(areas[i]) - Size(areas[j]);
                if (added < cost)
                    (best, other, cost) = (i, j, added);
            }
        }

        var joined = SKRectI.Union(areas[best], areas[other]);
        areas.RemoveAt(other);
        areas.RemoveAt(best);
        Add(joined);
    }
}
