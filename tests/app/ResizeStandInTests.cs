using System.Diagnostics;
using SkiaSharp;

namespace Pluvo.App.Tests;

/// <summary>What a window resized while the app's own loop runs shows before the frame for its new size is drawn.</summary>
public sealed class ResizeStandInTests
{
    /// <summary>
    /// How far the stand-in, scaled from the frame before, may differ from the frame drawn for its size: edges blur in the
    /// scaling, and the text's caret may blink between the two. The old picture left as it was, cut off or with the margins
    /// of another size, differs in most of its pixels.
    /// </summary>
    private const double MostApart = 0.05;

    private const int ChannelTolerance = 32;

    private static readonly TimeSpan BusyFor = TimeSpan.FromMilliseconds(300);

    /// <summary>
    /// The server tells of the new size, and the copy is shown, by threads that wait for no frame. On the quiet machine it took
    /// 21 to 27 ms, with code built as the tests build it, which draws a stand-in here for the first time; an app that stood
    /// in only between callbacks never did within the callback.
    /// </summary>
    private static readonly TimeSpan StandsInWithin = TimeSpan.FromMilliseconds(100);

    /// <param name="width">Smaller than the window was, which cuts off most of its last picture, or larger than any yet.</param>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1600, 1000)]
    public void TheLastPictureFittedToTheNewSizeShowsBeforeTheFrameForItIsDrawn(int width, int height)
    {
        using var home = new HomeInAWindow();
        Sample? look = null;
        double apart = 1;
        home.Window.Showing = frame =>
        {
            if (look is not null || (frame.Width, frame.Height) != (width, height))
                return;
            // Just before the first frame of the new size is shown: what the window shows meanwhile.
            using var meanwhile = home.Screen.Picture(home.Client, SKRectI.Create(width, height));
            look = home.Watcher.Look();
            apart = PixelsApart.Share(meanwhile, frame, ChannelTolerance);
        };
        new Node("resize").Add<ResizeOnce>(resize => resize.Resize = () => home.Resize(width, height));
        home.Run();

        Assert.True(look is { IsRight: true }, $"Before the first frame at {width}x{height}, the window showed: {look}.");
        Assert.True(apart <= MostApart, $"Before the first frame at {width}x{height}, {apart:P1} of the window differed.");
    }

    [Fact]
    public void TheLastPictureStandsInForANewSizeWhileTheAppsThreadIsBusy()
    {
        using var home = new HomeInAWindow();
        // One callback that takes far longer than a frame, as code run for the first time may: the loop gets no turn in it.
        var busy = Stopwatch.StartNew();
        TimeSpan? fitted = null;
        new Node("resize").Add<ResizeOnce>(resize => resize.Resize = () =>
        {
            home.Resize(1000, 900);
            busy.Restart();
            while (busy.Elapsed < BusyFor && fitted is null)
            {
                if (home.Watcher.Look() is { IsRight: true, Size: { Width: 1000, Height: 900 } })
                    fitted = busy.Elapsed;
            }
        });
        home.Run();

        Assert.True(fitted is not null, $"In a callback of {BusyFor.TotalMilliseconds} ms, the window never showed its size.");
        Assert.True(fitted <= StandsInWithin, $"The window showed its new size after {fitted?.TotalMilliseconds:0} ms.");
    }

    /// <summary>Resizes the window once home has been shown for a while, and ends the run a few frames after.</summary>
    private sealed class ResizeOnce : Component
    {
        private const int ShownFor = 30;
        private const int EndsAfter = 10;

        private int frames;

        public Action Resize { get; set; } = () => { };

        protected override void OnFrame()
        {
            if (++frames == ShownFor)
                Resize();
            else if (frames == ShownFor + EndsAfter)
                World.Current.WantsToQuit = true;
        }
    }
}
