using System.Diagnostics;
using Pluvo.Desktop;
using Xunit.Abstractions;

namespace Pluvo.App.Tests;

/// <summary>
/// The real app in a real window under a window manager, resized in bursts from the moment its window shows, before it has
/// drawn anything, on a machine kept busy: until its first picture, the window shows the margins' colour at every size.
/// </summary>
[Trait("Timing", "Alone")]
public sealed class BlankStartTests(ITestOutputHelper output)
{
    private static readonly (int Width, int Height)[] Sizes = [(800, 600), (1600, 1000), (1000, 700), (1400, 500)];

    private const double StepSeconds = 0.04;
    private const int MostBursts = 30;
    private const int BurstsAfterTheForm = 2;

    /// <summary>Over this share of white or black, a look sees what lies under a window never drawn in.</summary>
    private const double MostBlank = 0.1;

    /// <summary>
    /// How long one may be seen: the window manager's frame shows for a moment as it grows, before the window does. An app
    /// that left its window's background to the window library, and showed its frame buffer's first swap as it was, showed
    /// white or black over much of the window for 155 to 865 ms; this one, up to 32.
    /// </summary>
    private static readonly TimeSpan LongestBlank = TimeSpan.FromMilliseconds(100);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void AWindowResizedBeforeItsFirstPictureShowsNoWhiteOrBlackAreas()
    {
        using var busy = new BusyWork(Environment.ProcessorCount / 2);
        using var screen = new VirtualScreen(1920, 1200);
        using var manager = screen.Start("openbox");
        using var app = new RealApp([], ("DISPLAY", screen.Display));
        var window = WindowOf(screen, app);
        using var watcher = new Watcher(screen, window);

        List<(TimeSpan At, double Blank)> looks = [];
        var watch = Stopwatch.StartNew();
        int bursts = 0, afterTheForm = -1;
        while (afterTheForm < BurstsAfterTheForm)
        {
            Assert.True(++bursts <= MostBursts, $"After {MostBursts} bursts the app had not shown the name form.");
            if (afterTheForm >= 0 || app.Log.Contains("No Name"))
                afterTheForm++;
            using var burst = screen.Start("xdotool", ["windowmove", $"{window}", "0", "0", .. Sizes.SelectMany(size =>
                (string[])["windowsize", $"{window}", $"{size.Width}", $"{size.Height}", "sleep", $"{StepSeconds:0.00}"])]);
            while (!burst.HasExited)
            {
                if (app.HasExited)
                    Assert.Fail($"The app ended as its window was resized:\n{app.WaitForExit().Errors}");
                if (watcher.Blank() is { } blank)
                    looks.Add((watch.Elapsed, blank));
            }
        }

        var longest = TimeSpan.Zero;
        TimeSpan? from = null;
        foreach (var (at, blank) in looks)
        {
            if (blank > MostBlank)
                longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, (at - (from ??= at)).Ticks));
            else
                from = null;
        }
        output.WriteLine($"{looks.Count} looks over {bursts} bursts; white or black over {MostBlank:P0} of the window in " +
            $"{looks.Count(look => look.Blank > MostBlank)}, for {longest.TotalMilliseconds:0} ms at most");
        Assert.True(longest <= LongestBlank,
            $"The window showed white or black over more than {MostBlank:P0} of it for {longest.TotalMilliseconds:0} ms.");
    }

    /// <summary>The app's window, as soon as the server has it.</summary>
    private static ulong WindowOf(VirtualScreen screen, RealApp app)
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience; Thread.Sleep(5))
        {
            Assert.False(app.HasExited, "The app ended before its window showed.");
            using var search = screen.Start("xdotool", "search", "--name", AppWindow.Title);
            if (ulong.TryParse(search.StandardOutput.ReadToEnd().Split('\n')[0], out var window))
                return window;
        }
        Assert.Fail("The app's window never showed.");
        return 0;
    }
}
