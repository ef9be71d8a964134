using Pluvo.Desktop;

namespace Pluvo.App.Tests;

/// <summary>
/// The real app in a real window under a window manager, resized many times a second and switched to the full screen and
/// back between the sizes, as a child who has found F11 does while a parent drags the corner.
/// </summary>
[Trait("Timing", "Alone")]
public sealed class FullScreenSwitchTests
{
    /// <summary>
    /// One taller than the screen, one wider: each outgrows the frame buffer that the other needs, which then changes its size
    /// in one way or the other while a frame is being drawn.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1000, 1900), (2900, 800)];

    private const int Bursts = 3;
    private const int SizesABurst = 300;
    private const int SizesASwitch = 20;
    private const double SecondsApart = 0.01;

    /// <summary>
    /// No request that the server refuses is sent. An app that let the stand-in's thread give the frame buffer's window a
    /// size of its own while a frame was drawn copied parts of the frame from beyond the frame buffer's edge, refused, in
    /// each run of this test: 2 to 5 times a burst in most bursts.
    /// </summary>
    [Fact]
    public void SizesAndSwitchesInQuickSuccessionSendNoRequestThatTheServerRefuses()
    {
        using var screen = new VirtualScreen(1920, 1200);
        using var manager = screen.Start("openbox");
        using var app = new RealApp([], ("DISPLAY", screen.Display));
        app.WaitUntil(() => app.Log.Contains("First picture"), "the first picture shows");
        var window = screen.Ask("search", "--name", AppWindow.Title).Split('\n')[0];
        screen.Do("windowactivate", "--sync", window);

        string[] burst = [.. Enumerable.Range(1, SizesABurst).SelectMany(step =>
        {
            var (width, height) = Sizes[step % Sizes.Length];
            string[] resize = ["windowsize", window, $"{width}", $"{height}", "sleep", $"{SecondsApart:0.00}"];
            return step % SizesASwitch == 0 ? [.. resize, "key", "F11", "sleep", $"{SecondsApart:0.00}"] : resize;
        })];
        for (var round = 0; round < Bursts; round++)
            screen.Do(burst);
        Thread.Sleep(500);

        Assert.False(app.HasExited, "The app ended as its window was resized.");
        app.Terminate();
        Assert.Equal(0, app.WaitForExit().Code);
        var errors = app.Log.Split('\n').Where(line => line.Contains(" Error: ")).ToList();
        Assert.True(errors.Count == 0, $"{errors.Count} errors logged:\n{string.Join('\n', errors)}");
    }
}
