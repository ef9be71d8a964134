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
            var starts = Enumerable.Range(0, Starts).Select(_ => Start(program, data.FullName, hasHome)).ToList();
            Figure[] figures =
            [
                new("picture", starts.Select(start => start.Picture).Order().ElementAt(Starts / 2), 0.7, "s"),
                new("home", starts.Select(start => start.Home).Order().ElementAt(Starts / 2), 2, "s"),
                new("memory", starts.Max(start => start.Megabytes), 225, "MB"),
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

    private static (double? Picture, double? Home, long Megabytes) Start(string program, string data, bool hasHome)
    {
        var log = Path.Combine(data, "pluvo.log");
        File.Delete(log);
        var command = new ProcessStartInfo("dotnet", [program, "--data", data]) { RedirectStandardError = true };
        using var app = Process.Start(command)!;
        try
        {
            var picture = TimeOf("First picture");
            double? home = hasHome ? TimeOf("Showing home") : null;
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            app.Refresh();
            return (picture, home, app.PeakWorkingSet64 >> 20);
        }
        finally
        {
            app.Kill();
            app.WaitForExit();
        }

        double TimeOf(string ending)
        {
            for (var waiting = Stopwatch.StartNew(); waiting.Elapsed.TotalSeconds < 30 && !app.HasExited; Thread.Sleep(100))
            {
                if (File.Exists(log) && File.ReadLines(log).FirstOrDefault(line => line.EndsWith(ending)) is { } found)
                    return double.Parse(found.Split(' ')[0]);
            }
            app.Kill();
            throw new PlayException($"The app never logged \"{ending}\". {app.StandardError.ReadToEnd()}");
        }
    }
}
