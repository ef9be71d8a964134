using System.Diagnostics;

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

    private (RealApp App, Process Server) StartToTheSplash()
    {
        var app = new RealApp([], ("DISPLAY", screen.Display));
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
}
