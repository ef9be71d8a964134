using System.Diagnostics;
using System.Reflection;
using Pluvo.Desktop;

namespace Pluvo.Trials;

/// <summary>Plays a project's marked playthroughs in a real window, and prints its row.</summary>
internal static class PlayBench
{
    private const BindingFlags AnyMethod =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static bool Run(Assembly tests, bool heading)
    {
        var playthroughs = tests.GetTypes().SelectMany(type => type.GetMethods(AnyMethod))
            .Where(method => method.IsDefined(typeof(BenchAttribute)))
            .ToList();
        if (playthroughs.Count == 0)
            throw new PlayException($"tests/{TestProject.Name} has no playthrough marked [Bench].");

        using var window = new AppWindow(followDisplay: false);
        var meter = new FrameMeter(window, drawsEveryFrame: Environment.GetEnvironmentVariable("EVERY_FRAME") == "1");
        TestApp.RunFrame = meter.RunFrame;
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
        ];
        if (heading)
            Figure.PrintHeading(figures);
        return Figure.PrintRow(TestProject.Name, figures);
    }
}
