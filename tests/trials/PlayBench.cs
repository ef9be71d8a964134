using System.Diagnostics;
using System.Reflection;
using Pluvo.Desktop;

namespace Pluvo.Trials;

/// <summary>Plays a project's marked playthroughs in a real window, and prints its row.</summary>
internal static class PlayBench
{
    private const BindingFlags AnyMethod =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // What the whole process may spend, in percent of one core: in play, and paused or with a window open. Home left alone
    // settles, and may spend twice what another suite's menu at rest spent beside it, its main thread a fiftieth of a core;
    // with a child about, half as much again as the floor. A lively opening screen, a tutorial window or a pause behind which
    // the game marks something as going on whatever it does, three times the floor, child or none.
    private const double PlayBudget = 100;
    private const double RestBudget = 10;
    private const double SettledBudget = 5;
    private const double SettledMainBudget = 2;
    private const double LivelyFloors = 3;

    /// <summary>Home with a child about, moving the pointer now and then, may spend half again what the floor does.</summary>
    private const double HomeWithChildFloors = 1.5;

    /// <summary>Frames a second, in real time; the figure is rounded.</summary>
    private const double Rate = 59.5;

    public static bool Run(Assembly tests, bool heading)
    {
        var playthroughs = tests.GetTypes().SelectMany(type => type.GetMethods(AnyMethod))
            .Where(method => method.IsDefined(typeof(BenchAttribute)))
            .Where(method => Environment.GetEnvironmentVariable("ONLY") is not { } only || method.Name.Contains(only))
            .ToList();
        if (playthroughs.Count == 0)
            throw new PlayException($"tests/{TestProject.Name} has no playthrough marked [Bench].");

        using var window = new AppWindow(followDisplay: false);
        var floor = Floor.Measured ?? Floor.Measure().Whole;
        var meter = new FrameMeter(window, drawsEveryFrame: Environment.GetEnvironmentVariable("EVERY_FRAME") == "1");
        TestApp.RunFrame = meter.RunFrame;
        TestApp.Resting = meter.Rest;
        foreach (var playthrough in playthroughs)
        {
            var fixture = playthrough.IsStatic ? null : Activator.CreateInstance(playthrough.ReflectedType!);
            using (fixture as IDisposable)
                playthrough.Invoke(fixture, BindingFlags.DoNotWrapExceptions, null, null, null);
        }

        Figure[] figures =
        [
            new("median", meter.FrameTime(0.5), 5, "ms"),
            new("p95", meter.FrameTime(0.95), 10, "ms"),
            new("logic p95", meter.LogicTime(0.95), 1, "ms"),
            new("allocated", meter.BytesAFrame, 2048, "B"),
            new("load", meter.LoadSeconds, 0.4, "s"),
            new("memory", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, 320, "MB"),
            new("fps", meter.PlayRate, Rate, "", IsFloor: true),
            new("cpu", meter.PlaySpending, PlayBudget, "%"),
            new("redrawn", meter.PlayPixels.Redrawn, null, "kpx"),
            new("changed", meter.PlayPixels.Changed, null, "kpx"),
        ];
        if (heading)
            Figure.PrintHeading(figures);
        var kept = Figure.PrintRow(TestProject.Name, figures);
        foreach (var (what, share, main, rasterizer, rate, changed, redrawn) in meter.Rests)
        {
            // A screen that has settled sleeps through the frames that would change nothing: it runs fewer, as it should.
            bool settled = what is "home at rest" or "opening screen";
            Figure[] rest =
            [
                new("fps", rate, settled ? null : Rate, "", IsFloor: true),
                new("cpu", share, Budget(what, floor), "%"),
                new("redrawn", redrawn, null, "kpx"),
                new("changed", changed, null, "kpx"),
            ];
            // What the main thread and the rasterizer spent stand where play's frame times do, which a rest has none of.
            Figure[] threads =
            [
                new("main", main, what == "home at rest" ? SettledMainBudget : null, "%"),
                new("rasterizer", rasterizer, null, "%"),
            ];
            var blank = figures.SkipLast(rest.Length + threads.Length).Select(figure => figure with { Value = null });
            // A rest with a child about stands under the same rest without one.
            var name = what.EndsWith(FrameMeter.ChildAbout, StringComparison.Ordinal) ? $"    {FrameMeter.ChildAbout[2..]}" : $"  {what}";
            kept &= Figure.PrintRow(name, [.. threads, .. blank, .. rest]);
        }
        return kept;
    }

    /// <summary>What a rest may spend, in percent of one core.</summary>
    private static double Budget(string rest, double floor) => rest switch
    {
        "home at rest" => SettledBudget,
        "home at rest" + FrameMeter.ChildAbout => HomeWithChildFloors * floor,
        _ when rest.StartsWith(TestApp.MovingRest, StringComparison.Ordinal) => LivelyFloors * floor,
        _ when rest.StartsWith("opening screen", StringComparison.Ordinal) => LivelyFloors * floor,
        _ when rest.StartsWith("tutorial window", StringComparison.Ordinal) => LivelyFloors * floor,
        _ => RestBudget,
    };
}
