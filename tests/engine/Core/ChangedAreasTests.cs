/*
 * Checks how ChangedAreas turns the rectangles changed in a frame into the parts of the surface to
 * paint. Each use follows one order: Begin with the surface's size, Add for each rectangle or All
 * for the whole surface, then Settle, after which the results are read. Frames supplies layouts
 * with the number of parts expected, and the theory compares the results with a plain count made
 * pixel by pixel.
 */
using SkiaSharp;

namespace Pluvo.Engine.Tests;

public sealed class ChangedAreasTests
{
    private const int Width = 1280, Height = 720;

    /// <summary>
    /// The number is the exact count of parts when positive. With -1 the count only has to lie
    /// between 2 and 16.
    /// </summary>
    public static TheoryData<string, SKRectI[], int> Frames()
    {
        var speckles = new List<SKRectI>();
        // Sixteen squares of 8 pixels with gaps of 8 lie in a box of 56 by 56. Painting its 3136
        // pixels at once is expected to cost less than sixteen separate parts of 64.
        for (int x = 0; x < 4; x++)
        {
            for (int y = 0; y < 4; y++)
                speckles.Add(SKRectI.Create(600 + 16 * x, 300 + 16 * y, 8, 8));
        }

        // Thirty-six strips of 20 pixels fill the height of 720 exactly.
        var strips = Enumerable.Range(0, 36).Select(row => SKRectI.Create(0, 20 * row, Width, 20)).ToArray();
        // The remainders stay below 1270 and 710, so each square of 10 lies inside the surface, at
        // the same places in every run.
        var scattered = Enumerable.Range(0, 120).Select(i => SKRectI.Create(i * 97 % 1270, i * 61 % 710, 10, 10)).ToArray();
        return new()
        {
            // The parts, or 0 for the whole surface.
            { "far corners", [new(0, 0, 100, 100), new(1180, 620, 1280, 720)], 2 },
            { "two that touch at a corner", [new(0, 0, 640, 40), new(640, 40, 680, 720)], 2 },
            { "two that cross", [new(0, 0, 1000, 10), new(0, 0, 10, 700)], 2 },
            { "a picture and where it was", [new(100, 100, 300, 300), new(104, 100, 304, 300)], 1 },
            { "speckles close together", [.. speckles], 1 },
            { "two halves, most of the window", [new(0, 0, 440, 720), new(840, 0, 1280, 720)], 2 },
            { "the window in strips", strips, 0 },
            { "beyond the surface", [new(-50, -50, 50, 50)], 1 },
            { "nothing", [new(10, 10, 10, 50)], 0 },
            { "many tiny ones scattered", scattered, -1 },
        };
    }

    /// <summary>
    /// Each rectangle found lies inside a part that is painted, so that nothing changed is left unpainted; the parts are
    /// those that cost least; and what is counted as changed covers each pixel once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void Parts_cover_every_change_and_are_joined_only_where_that_costs_less(string frame, SKRectI[] changed, int parts)
    {
        var areas = new ChangedAreas();
        areas.Begin(Width, Height);
        foreach (var area in changed)
            areas.Add(area);
        areas.Settle();

        var whole = new SKRectI(0, 0, Width, Height);
        // Works out what Found should hold: rectangles cut to the surface, with empty ones
        // dropped. The one that begins at -50 keeps 50 by 50 pixels, and the one without width
        // vanishes.
        var found = changed.Select(area => SKRectI.Intersect(area, whole))
            .Where(area => area.Width > 0 && area.Height > 0).ToArray();
        Assert.Equal(found, areas.Found);
        Assert.All(found, area => Assert.Contains(areas.Areas, part => part.Contains(area)));
        // A frame in which nothing is found takes none of these branches; the totals further down
        // still check it.
        if (parts > 0)
            Assert.True(parts == areas.Areas.Count && !areas.IsAll, $"{frame}: {string.Join(" ", areas.Areas)}");
        else if (parts == 0 && found.Length > 0)
            Assert.True(areas.IsAll, frame);
        else if (parts < 0)
            Assert.InRange(areas.Areas.Count, 2, 16);

        // Marking pixels counts overlaps once. The two that cross give 10,000 plus 7,000 less the
        // 100 they share, or 16,900.
        var marked = new bool[Width * Height];
        foreach (var area in found)
        {
            for (int y = area.Top; y < area.Bottom; y++)
                marked.AsSpan(y * Width + area.Left, area.Width).Fill(true);
        }

        long covered = marked.Count(pixel => pixel);

        Assert.Equal(covered, areas.ChangedPixels);
        Assert.Equal(areas.Areas.Sum(area => (long)area.Width * area.Height), areas.PaintedPixels);
        Assert.True(areas.PaintedPixels >= covered, frame);
    }

    [Fact]
    public void A_surface_drawn_anew_has_changed_and_is_painted_whole()
    {
        var areas = new ChangedAreas();
        areas.Begin(Width, Height);
        areas.All();
        // Once All has been called, a further rectangle adds nothing: the only one found is the
        // whole surface of 921,600 pixels.
        areas.Add(new(0, 0, 10, 10));
        areas.Settle();

        Assert.True(areas.IsAll);
        Assert.Equal([new SKRectI(0, 0, Width, Height)], areas.Found);
        Assert.Equal((long)Width * Height, areas.ChangedPixels);
        Assert.Equal((long)Width * Height, areas.PaintedPixels);
    }
}
