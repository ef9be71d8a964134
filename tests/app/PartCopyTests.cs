using Pluvo.Desktop;
using SkiaSharp;

namespace Pluvo.App.Tests;

/// <summary>How the parts of a frame drawn again are copied to the window.</summary>
public class PartCopyTests
{
    private static readonly SKRectI Whole = SKRectI.Create(1280, 720);

    public static TheoryData<string, SKRectI[], int> Frames() => new()
    {
        // The parts drawn, and how many copies show them.
        { "one", [new(10, 10, 110, 60)], 1 },
        { "far corners, small", [new(0, 0, 100, 100), new(1180, 620, 1280, 720)], 2 },
        { "neighbours", [new(100, 100, 400, 300), new(420, 100, 700, 300), new(100, 320, 700, 500)], 1 },
        { "most of the window in strips", [.. Enumerable.Range(0, 12).Select(row => SKRectI.Create(0, 60 * row, 1280, 50))], 1 },
        { "two large halves far apart", [new(0, 0, 300, 720), new(980, 0, 1280, 720)], 2 },
        { "beyond the frame", [new(-50, -50, 50, 50), new(1300, 0, 1400, 100)], 1 },
        { "nothing", [], 0 },
    };

    /// <summary>Every pixel drawn is copied, nothing beyond the frame is, and copies are joined only where that costs less.</summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void EveryPartDrawnIsCopiedInAsFewCopiesAsPay(string frame, SKRectI[] drawn, int count)
    {
        var copies = new List<SKRectI>();
        OpenGlSurface.Copies(drawn, Whole, copies);

        Assert.True(count == copies.Count, $"{frame}: {string.Join(" ", copies)}");
        Assert.All(copies, copy => Assert.True(Whole.Contains(copy) && !copy.IsEmpty, $"{frame}: {copy}"));
        foreach (var part in drawn.Select(part => SKRectI.Intersect(part, Whole)).Where(part => !part.IsEmpty))
            Assert.Contains(copies, copy => copy.Contains(part));
    }
}
