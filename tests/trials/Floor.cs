using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Pluvo.Desktop;

namespace Pluvo.Trials;

/// <summary>
/// What drawing 50,000 pixels again in every frame costs, in a process of its own (<see cref="FloorDrawing"/>) with as many
/// rasterizer threads as the app draws with: the least that a screen with that much moving on it can spend.
/// </summary>
internal static class Floor
{
    /// <summary>What the playthroughs' rows are held against, as a percent of one core, if this run has measured it.</summary>
    public const string Variable = "BENCH_FLOOR";

    /// <summary>How the process that draws it is asked to.</summary>
    public const string Alone = "floor-alone";

    private const double Seconds = 20;

    /// <summary>The floor's process: draws, and prints what it spent as three numbers.</summary>
    public static bool RunAlone()
    {
        var (whole, main, rasterizer) = FloorDrawing.Run(Seconds);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{whole:0.00} {main:0.00} {rasterizer:0.00}"));
        return true;
    }

    /// <summary>Measures it and prints its row. The figure is also written to a file, for the benches after it.</summary>
    public static bool Run(string keptIn)
    {
        var share = Measure();
        File.WriteAllText(keptIn, string.Create(CultureInfo.InvariantCulture, $"{share.Whole:0.0}"));
        Figure[] figures =
        [
            new("50 kpx", share.Whole, 100, "%"),
            new("main", share.Main, null, "%"),
            new("rasterizer", share.Rasterizer, null, "%"),
        ];
        Figure.PrintHeading(figures);
        return Figure.PrintRow("floor", figures);
    }

    /// <summary>The floor that this run measured, if it did.</summary>
    public static double? Measured =>
        double.TryParse(Environment.GetEnvironmentVariable(Variable), CultureInfo.InvariantCulture, out var share) ? share : null;

    /// <summary>Starts the floor's process and waits for its figures.</summary>
    public static ThreadTimes.Share Measure()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Assembly.GetExecutingAssembly().Location);
        start.ArgumentList.Add(Alone);
        // The app keeps a count that the user has set, and otherwise chooses its own.
        if (Environment.GetEnvironmentVariable(Rasterizer.ThreadsVariable) is null)
            start.Environment[Rasterizer.ThreadsVariable] = $"{Math.Min(Rasterizer.Threads, Environment.ProcessorCount)}";
        using var floor = Process.Start(start)!;
        var said = floor.StandardOutput.ReadToEnd();
        floor.WaitForExit();
        var numbers = said.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (floor.ExitCode != 0 || numbers.Length != 3)
            throw new PlayException($"The floor's process ended with {floor.ExitCode}: {said}");
        double Number(int i) => double.Parse(numbers[i], CultureInfo.InvariantCulture);
        return new(Number(0), Number(1), Number(2));
    }
}
