using System.Diagnostics;
using System.Runtime.InteropServices;
using Pluvo.Hub;

namespace Pluvo.App.Tests;

/// <summary>The app's own server lives in a process of its own, and the two outlive each other's faults.</summary>
public sealed class ServerProcessTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly VirtualScreen screen = new(1280, 720);

    public void Dispose() => screen.Dispose();

    [Fact]
    public void TheAppGoesOnWhenItsServerDies()
    {
        var (app, server) = StartToTheSplash();
        using var _ = app;

        server.Kill();
        app.WaitUntil(() => app.Log.Contains("The app's server has stopped"), "it sees the server go");
        Thread.Sleep(TimeSpan.FromSeconds(1));

        Assert.False(app.HasExited);
        Assert.DoesNotContain("Error:", app.Log);
        app.Terminate();
        Assert.Equal(0, app.WaitForExit().Code);
    }

    [Fact]
    public void WithItsErrorOutputOnAFullDiskTheAppStillStartsItsServerAgain()
    {
        var (app, server) = StartToTheSplash(errorsTo: "/dev/full");
        using var _ = app;

        server.Kill();
        app.WaitUntil(() => app.Log.Contains("The app's server is back"), "the server is back");
        Assert.NotEqual(server.Id, Assert.Single(app.Children).Id);
        Assert.Contains("The app's server has stopped", app.Log);
    }

    [Fact]
    public void AServerThatDiedIsStartedAgainAndAnswersTheApp()
    {
        var (app, server) = StartToTheSplash();
        using var _ = app;
        // Logged in and the catalogues in: a first run whose server goes while the last of them is on its way stops on the
        // screen that says it could not fetch them, and waits for a tap there. No profile is sent before the child has one.
        var lastCatalogue = Path.Combine(app.DataFolder, "files", Catalogues.FileOf(Catalogues.Sponsors));
        // The backend's login is answered before the profile is read, and a new install finds no name there.
        app.WaitUntil(() => app.Log.Contains("No " + HubKeys.Name) && File.Exists(lastCatalogue),
            "the app has logged in and the catalogues are in");

        server.Kill();
        app.WaitUntil(() => app.Log.Contains("The app's server is back"), "the server is back");
        var next = Assert.Single(app.Children);
        Assert.NotEqual(server.Id, next.Id);

        // The login made before holds: the child's name reaches the new server.
        var since = app.Log.Length;
        app.WaitUntil(() =>
        {
            // Into the name's field, and on to the next step.
            screen.Do("mousemove", "640", "475", "click", "1", "type", "--delay", "60", "Bia");
            screen.Do("mousemove", "640", "600", "click", "1", "sleep", "1");
            return app.Log[since..].Contains("user data");
        }, "the name is sent");
        Assert.True(app.Log[since..].Contains("Successfully updated user data"), app.Log[since..]);
        Assert.Single(Lines(app.Log, "The app's server has stopped"));
    }

    [Fact]
    public void AServerThatCannotStartIsTriedAgainLessAndLessOftenAndSaidOnce()
    {
        var temporary = Path.Combine(Path.GetTempPath(), $"pluvo-missing-{Guid.NewGuid():N}");
        using var app = new RealApp([], ("DISPLAY", screen.Display), ("TMPDIR", temporary));
        try
        {
            var tries = new List<(int Id, TimeSpan Seen, TimeSpan Gone)>();
            var clock = Stopwatch.StartNew();
            app.WaitUntil(() => Watch(app, tries, clock) >= 4, "the server has been tried four times");

            // The pause between two tries, from one's end to the next one's start, grows: 1, 2 and 4 s.
            var pauses = tries.Zip(tries.Skip(1), (one, next) => (next.Seen - one.Gone).TotalSeconds).ToList();
            Assert.True(pauses[0] >= 0.8, $"Pauses of {string.Join(", ", pauses)} s.");
            Assert.True(pauses[1] >= pauses[0] * 1.5 && pauses[2] >= pauses[1] * 1.5, $"Pauses of {string.Join(", ", pauses)} s.");

            Directory.CreateDirectory(temporary);
            app.WaitUntil(() => app.Log.Contains("The app's server is back"), "the server starts");
            Assert.Single(Lines(app.Log, "The app's server did not start"));
            Assert.Single(Lines(app.Log, "cannot start"));
        }
        finally
        {
            app.Kill();
            app.WaitForExit();
            if (Directory.Exists(temporary))
                Directory.Delete(temporary, recursive: true);
        }
    }

    [Fact]
    public void TheServerHoldsNoDescriptorOfTheAppsButItsOwn()
    {
        // A pipe that the app finds open and not closed on exec, as a library that opens one at the wrong moment leaves it.
        var ends = new int[2];
        Assert.Equal(0, pipe(ends));
        var pipes = ends.Select(end => new FileInfo($"/proc/self/fd/{end}").LinkTarget!).ToHashSet();
        RealApp app;
        try
        {
            app = new RealApp([], ("DISPLAY", screen.Display));
        }
        finally
        {
            Array.ForEach(ends, end => close(end));
        }

        using var _ = app;
        app.WaitUntil(() => app.Log.Contains("Showing splash"), "the splash shows");
        var server = Assert.Single(app.Children);
        Assert.Subset(Descriptors(app.Id).Values.ToHashSet(), pipes);

        var held = Descriptors(server.Id).Where(descriptor => pipes.Contains(descriptor.Value)).Select(descriptor => descriptor.Key);
        Assert.Empty(held);
    }

    [Fact]
    public void TheServerEndsWithTheApp()
    {
        var (app, server) = StartToTheSplash();
        using var _ = app;

        app.Kill();

        Assert.True(server.WaitForExit(Patience), "The server outlived the app.");
    }

    [Fact]
    public void TheServerTakesItsSocketAwayWhenToldToEnd()
    {
        var (app, server) = StartToTheSplash();
        using var _ = app;
        var socket = SocketOf(server);
        Assert.True(File.Exists(socket));

        Process.Start("kill", ["-TERM", $"{server.Id}"]).WaitForExit();

        Assert.True(server.WaitForExit(Patience), "The server did not end.");
        app.WaitUntil(() => !Directory.Exists(Path.GetDirectoryName(socket)), "the server's socket has gone");
    }

    /// <summary>What the process has open, by number.</summary>
    private static Dictionary<int, string> Descriptors(int process) => Directory.GetFiles($"/proc/{process}/fd")
        .Select(descriptor => (Number: int.Parse(Path.GetFileName(descriptor)), Target: new FileInfo(descriptor).LinkTarget))
        .Where(descriptor => descriptor.Target is not null)
        .ToDictionary(descriptor => descriptor.Number, descriptor => descriptor.Target!);

    private static bool IsServer(int process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process}/cmdline").Contains("--serve-embedded");
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static string[] Lines(string log, string text) => [.. log.Split('\n').Where(line => line.Contains(text))];

    /// <summary>Notes when each of the app's servers was first and last seen, and answers how many have come and gone.</summary>
    private static int Watch(RealApp app, List<(int Id, TimeSpan Seen, TimeSpan Gone)> tries, Stopwatch clock)
    {
        var now = clock.Elapsed;
        var running = app.ChildIds.Where(IsServer).ToHashSet();
        for (var i = 0; i < tries.Count; i++)
        {
            if (running.Contains(tries[i].Id))
                tries[i] = tries[i] with { Gone = now };
        }
        foreach (var id in running.Where(id => tries.TrueForAll(known => known.Id != id)))
            tries.Add((id, now, now));
        return tries.Count(known => !running.Contains(known.Id));
    }

    /// <summary>Where the process listens, from the system's table of local sockets.</summary>
    private static string SocketOf(Process process)
    {
        var own = Directory.GetFiles($"/proc/{process.Id}/fd")
            .Select(descriptor => new FileInfo(descriptor).LinkTarget)
            .OfType<string>()
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal))
            .Select(target => target["socket:[".Length..^1])
            .ToHashSet();
        return File.ReadLines("/proc/net/unix").Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length > 7 && own.Contains(fields[6]))
            .Select(fields => fields[7])
            .Where(path => Path.GetFileName(path) == "server")
            .Distinct()
            .Single();
    }

    private (RealApp App, Process Server) StartToTheSplash(string? errorsTo = null)
    {
        var app = new RealApp([], errorsTo, ("DISPLAY", screen.Display));
        try
        {
            app.WaitUntil(() => app.Log.Contains("Showing splash"), "the splash shows");
            return (app, Assert.Single(app.Children));
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

#pragma warning disable SA1300, IDE1006 // The system's names.
    [DllImport("libc", SetLastError = true)]
    private static extern int pipe(int[] ends);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
#pragma warning restore SA1300, IDE1006
}
