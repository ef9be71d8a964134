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
