/*
 * Launches the built app five times on one temporary data folder and prints how fast it starts and
 * how much memory it and its child processes take at their peak. Run first lets MakeProfile use
 * the folder through a TestApp, then calls Start for each launch and reduces the results to one
 * value per figure. The launches must follow one another, since they share the folder and its log.
 */
using System.Diagnostics;

namespace Pluvo.Trials;

/// <summary>Times a later start of the built app, from the launch of its process, by the lines of its log.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    public static bool Run(string program)
    {
        var data = Directory.CreateTempSubdirectory("pluvo-");
        try
        {
            var hasHome = MakeProfile(data.FullName);
            // ToList runs the launches here, once; left lazy, each figure below would launch the
            // app again.
            var starts = Enumerable.Range(0, Starts).Select(_ => Start(program, data.FullName, hasHome)).ToList();
            // Times are medians: of five sorted values, index 5 / 2 = 2 is the third. Memory is
            // that of the worst start. Without a home scene all home times are null, and so is
            // their median.
            Figure[] figures =
            [
                new("picture", starts.Select(start => start.Picture).Order().ElementAt(Starts / 2), 0.7, "s"),
                new("home", starts.Select(start => start.Home).Order().ElementAt(Starts / 2), 1.5, "s"),
                new("memory", starts.Max(start => start.Megabytes), 200, "MiB"),
                new("its server", starts.Max(start => start.ServerMegabytes), 100, "MiB"),
            ];
            Figure.PrintHeading(figures);
            return Figure.PrintRow("start", figures);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static bool MakeProfile(string data)
    {
        using var app = new TestApp(options => options with { DataFolder = data });
        return Scenes.Exists("home") && app.GoHome().Scene == "home";
    }

    private static (double? Picture, double? Home, long Megabytes, long? ServerMegabytes) Start(string program, string data, bool hasHome)
    {
        var log = Path.Combine(data, "pluvo.log");
        // Lines left from an earlier start would satisfy TimeOf at once.
        File.Delete(log);
        var command = new ProcessStartInfo("dotnet", [program, "--data", data]) { RedirectStandardError = true };
        using var app = Process.Start(command)!;
        try
        {
            var picture = TimeOf("First picture");
            double? home = hasHome ? TimeOf("Showing home") : null;
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            app.Refresh();
            return (picture, home, app.PeakWorkingSet64 >> 20, PeakOfChildren(app.Id) >> 20);
        }
        finally
        {
            app.Kill();
            app.WaitForExit();
        }

        // The app's server runs in a process of its own, which the app's figure does not count.
        static long? PeakOfChildren(int parent)
        {
            var threads = Path.Combine("/proc", $"{parent}", "task");
            if (!Directory.Exists(threads))
                return null;
            var ids = Directory.GetDirectories(threads)
                .SelectMany(thread => File.ReadAllText(Path.Combine(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries));
            return ids.Sum(id => Process.GetProcessById(int.Parse(id)).PeakWorkingSet64);
        }

        // The result is the number that opens the log line, so polling every 100 ms does not blur
        // it.
        double TimeOf(string ending)
        {
            for (var waiting = Stopwatch.StartNew(); waiting.Elapsed.TotalSeconds < 30 && !app.HasExited; Thread.Sleep(100))
            {
                if (File.Exists(log) && File.ReadLines(log).FirstOrDefault(line => line.EndsWith(ending)) is { } found)
                    return double.Parse(found.Split(' ')[0]);
            }
            // ReadToEnd returns only once the error stream closes, so the app has to end first.
            app.Kill();
            throw new PlayException($"The app never logged \"{ending}\". {app.StandardError.ReadToEnd()}");
        }
    }
}
