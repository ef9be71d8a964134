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

    /// <summary>
    /// Home's motion draws frames in parts: once each is shown, the window shows all of it, pixel for pixel, as it was drawn.
    /// </summary>
    [Fact]
    public void TheWindowShowsEachFrameDrawnInPartsWhole()
    {
        using var home = new HomeInAWindow();
        var (compared, inParts) = (0, 0);
        SKBitmap? last = null;
        var apart = new List<string>();
        home.Window.Showing = frame =>
        {
            if (last is not null)
            {
                // What the window shows now is the frame before, shown as this one is drawn.
                using var shown = home.Screen.Picture(home.Client, SKRectI.Create(frame.Width, frame.Height));
                if (PixelsApart.Share(shown, last) is > 0 and var share)
                    apart.Add($"{share:P2} of frame {compared}");
                compared++;
            }
            last?.Dispose();
            last = frame.Copy();
            if (home.Window.Renderer is { Changed.Count: > 1 })
                inParts++;
        };
        new Node("ends").Add<EndsAfter>();
        home.Run();
        last?.Dispose();

        Assert.True(inParts > 0 && compared > 20, $"{compared} frames compared, {inParts} drawn in parts.");
        Assert.True(apart.Count == 0, $"The window differed from what was drawn in {string.Join(", ", apart)}.");
    }

    /// <summary>Ends the run once home has moved for a few seconds.</summary>
    private sealed class EndsAfter : Component
    {
        private int frames;

        protected override void OnFrame()
        {
            if (++frames == 240)
                World.Current.WantsToQuit = true;
        }
    }
}
