using System.Diagnostics;
using System.Runtime.InteropServices;
using Pluvo.Desktop;
using SkiaSharp;
using Xunit.Abstractions;

namespace Pluvo.App.Tests;

/// <summary>
/// The real app in a real window, resized in quick bursts while it runs its own frames, as a parent does who drags the
/// window's corner: with and without a window manager, through scene changes, at home and in a game.
/// </summary>
[Trait("Timing", "Alone")]
public sealed class QuickResizeTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Each has margins, tall or wide, that show where a picture drawn for another size would not have them.</summary>
    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 1024), (640, 480), (1600, 720), (800, 600), (1000, 700), (1280, 1024), (900, 400)];

    private const int Steps = 6;
    private const double StepSeconds = 0.04;
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.4);

    /// <summary>
    /// How long the window may show a picture of another size than its own, once the app has shown its screen: until the last
    /// picture, fitted, stands in, as the watcher sees it between its looks. On a quiet machine the longest of each run took
    /// 0 to 8 ms. An app that drew the frame for the new size before it showed anything took up to 27; one that made a new
    /// frame buffer at every larger size, and drew whole frames after one that drew stand-ins, took 20 to 37 ms in a fifth to
    /// a quarter of them.
    /// </summary>
    private static readonly TimeSpan MostStaleMostly = TimeSpan.FromMilliseconds(20);

    /// <summary>How many of them may take longer, with no other work to wait for: the watcher and the server share the machine.</summary>
    private const double SlowerAtMost = 0.1;

    /// <summary>
    /// Longer than that, none: beside busy threads for half the processors up to 35 ms, beside twelve busy loops up to 70. An app
    /// that slept until its next step, made a new buffer for every size and copies of its pictures at each new one took 60
    /// to 115 ms on the quiet machine, 130 to 200 on the busy.
    /// </summary>
    private static readonly TimeSpan MostStale = TimeSpan.FromMilliseconds(150);

    /// <summary>
    /// The same before that, while the app starts or opens the game: the stand-in waits for neither a step nor a frame. On the
    /// quiet machine the longest of each run took 1 to 18 ms in the build the tests run, 0 to 9 in the published one. An app
    /// whose resizes waited for the callback or the frame under way, and that read the picture back and grew its frame buffer
    /// before it showed one, took up to 85 and 99; one that made a resize wait for the whole step took up to 191, and up to 260
    /// beside twelve busy loops; a picture kept at the old size while a scene was not ready once stayed for a second.
    /// </summary>
    private static readonly TimeSpan MostStaleStarting = TimeSpan.FromMilliseconds(600);

    private static readonly TimeSpan ArrivalAsked = TimeSpan.FromMilliseconds(20);

    private const int MostBursts = 30;
    private const int BurstsAfterArriving = 2;
    private const int LeastBursts = 10;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pluvo-resize-");

    public void Dispose() => data.Delete(recursive: true);

    /// <param name="besideBusyWork">
    /// From before the start to the end, threads for half the machine's processors spin beside the app, as other work on a
    /// family's machine does: a load the test knows, where the other projects of the suite are not known. Each size is still
    /// caught up with, and none shown for long, but how many take longer than a frame is then the machine's.
    /// </param>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, null, false)]
    [InlineData(false, "qz001memor", false)]
    [InlineData(true, "qz001memor", false)]
    [InlineData(true, null, true)]
    [InlineData(false, "qz001memor", true)]
    public void AWindowResizedInBurstsCatchesUpWithEachSizeAndGoesOn(bool withManager, string? game, bool besideBusyWork)
    {
        // A family that has filled in its profile: the start goes on to home by itself, and from there to the game.
        new TestApp(options => options with { DataFolder = data.FullName }, Games.All()).GoHome().Dispose();
        var arrival = game is null ? "Showing home" : $"Showing {game}-Open";

        using var busy = new BusyWork(besideBusyWork ? Environment.ProcessorCount / 2 : 0);
        using var screen = new VirtualScreen(1920, 1200);
        using var manager = withManager ? screen.Start("openbox") : null;
        using var app = new RealApp(["--data", data.FullName, .. game is null ? Array.Empty<string>() : ["--game", game]],
            ("DISPLAY", screen.Display));
        app.WaitUntil(() => app.Log.Contains("First picture"), "the first picture shows");
        var window = screen.Ask("search", "--name", AppWindow.Title).Split('\n')[0];
        screen.Do("windowmove", window, "0", "0");
        using var watcher = new Watcher(screen, ulong.Parse(window));

        List<Sample> samples = [];
        int bursts = 0, afterArriving = -1;
        bool arrived = false;
        while (afterArriving < BurstsAfterArriving || bursts < LeastBursts)
        {
            Assert.True(++bursts <= MostBursts, $"After {MostBursts} bursts the app had not logged \"{arrival}\".");
            if (afterArriving >= 0 || arrived || app.Log.Contains(arrival))
                afterArriving++;
            var steps = Enumerable.Range(0, Steps).Select(step => Sizes[(bursts + step) % Sizes.Length]).ToList();
            using var burst = screen.Start("xdotool", [.. steps.SelectMany(size =>
                (string[])["windowsize", window, $"{size.Width}", $"{size.Height}", "sleep", $"{StepSeconds:0.00}"])]);
            var settled = Stopwatch.StartNew();
            var asked = Stopwatch.StartNew();
            while (!burst.HasExited || settled.Elapsed < Settling)
            {
                if (!burst.HasExited)
                    settled.Restart();
                // The log is read now and then, in the midst of the burst too: from the screen's first frame on, what it shows
                // has been built, and only its drawing is timed.
                if (!arrived && asked.Elapsed >= ArrivalAsked)
                {
                    arrived = app.Log.Contains(arrival);
                    asked.Restart();
                }
                if (app.HasExited)
                    Assert.Fail($"The app ended as its window was resized, in burst {bursts}:\n{app.WaitForExit().Errors}");
                if (watcher.Look() is { } sample)
                    samples.Add(sample with { Arrived = arrived });
            }
        }

        var stale = Episodes(samples);
        var arrivedStale = stale.Where(episode => episode.Arrived).ToList();
        var longest = arrivedStale.MaxBy(episode => episode.Duration);
        var starting = stale.Where(episode => !episode.Arrived).MaxBy(episode => episode.Duration);
        var slower = arrivedStale.Count(episode => episode.Duration > MostStaleMostly);
        output.WriteLine($"{samples.Count} looks over {bursts} bursts: {stale.Count} times a picture of another size, " +
            $"for {longest?.Duration.TotalMilliseconds ?? 0:0} ms at most once arrived ({slower} of {arrivedStale.Count} over " +
            $"{MostStaleMostly.TotalMilliseconds:0} ms), {starting?.Duration.TotalMilliseconds ?? 0:0} ms while starting; looks at most " +
            $"{samples.Zip(samples.Skip(1), (one, next) => next.At - one.At).DefaultIfEmpty().Max().TotalMilliseconds:0} ms apart");
        // Beside busy work, a resize waits for the machine as everything does: how long it shows another size is its load's.
        Assert.True(besideBusyWork || slower <= SlowerAtMost * arrivedStale.Count,
            $"Of {arrivedStale.Count} pictures of another size once arrived, {slower} lasted longer than " +
            $"{MostStaleMostly.TotalMilliseconds:0} ms: {string.Join(", ", arrivedStale.Select(episode => $"{episode.Duration.TotalMilliseconds:0}"))}.");
        Assert.True(longest is null || longest.Duration <= MostStale,
            $"At {longest?.Size}, the window showed a picture of another size for {longest?.Duration.TotalMilliseconds:0} ms.");
        Assert.True(starting is null || starting.Duration <= MostStaleStarting,
            $"At {starting?.Size}, as the app started, the window showed a picture of another size for " +
            $"{starting?.Duration.TotalMilliseconds:0} ms.");

        app.Terminate();
        Assert.Equal(0, app.WaitForExit().Code);
        var errors = app.Log.Split('\n').Where(line => line.Contains(" Error: ")).ToList();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    /// <summary>
    /// Each run of looks that saw a picture of another size than the window's, from the first of them to the last: what was
    /// seen. On a busy machine the watcher too may wait its turn for a while, and the time until its next look is not the
    /// app's.
    /// </summary>
    private static List<Episode> Episodes(List<Sample> samples)
    {
        List<Episode> found = [];
        Sample? first = null, last = null;
        foreach (var sample in samples.Append(null))
        {
            if (sample is { IsRight: false })
            {
                first ??= sample;
                last = sample;
            }
            else if (first is not null)
            {
                // One that lasts until the end has lasted too long: the window never caught up.
                var until = sample is null ? first.At + MostStaleStarting + MostStaleStarting : last!.At;
                found.Add(new Episode(first.Size, until - first.At, first.Arrived));
                first = null;
            }
        }
        return found;
    }

    /// <param name="Arrived">It began once the app had shown its screen.</param>
    private sealed record Episode(SKSizeI Size, TimeSpan Duration, bool Arrived);
}
