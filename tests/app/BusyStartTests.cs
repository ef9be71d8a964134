using System.Diagnostics;

namespace Pluvo.App.Tests;

/// <summary>
/// Starts one after another in a real window, on a screen with no session bus, as under a kiosk or a minimal desktop, while
/// other work keeps the processors busy. STARTS=40 BUSY=14 does forty starts beside fourteen busy threads.
/// </summary>
public sealed class BusyStartTests : IDisposable
{
    private static readonly int Starts = int.TryParse(Environment.GetEnvironmentVariable("STARTS"), out var asked) ? asked : 3;
    private static readonly int Busy = int.TryParse(Environment.GetEnvironmentVariable("BUSY"), out var asked) ? asked : 0;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly VirtualScreen screen = new(1280, 720);

    public void Dispose() => screen.Dispose();

    [Fact]
    public void EveryStartOpensItsWindowWithoutASessionBus()
    {
        using var busy = new BusyWork(Busy);
        List<string> hung = [];
        for (var start = 1; start <= Starts; start++)
        {
            using var app = new RealApp([], ("DISPLAY", screen.Display), ("DBUS_SESSION_BUS_ADDRESS", ""));
            var waiting = Stopwatch.StartNew();
            while (!app.Log.Contains("First picture") && !app.HasExited && waiting.Elapsed < Patience)
                Thread.Sleep(20);
            if (!app.Log.Contains("First picture"))
                hung.Add($"start {start}: {(app.HasExited ? "ended" : "no window")}, {app.Log.Length} characters logged");
        }

        Assert.True(hung.Count == 0, $"{hung.Count} of {Starts} starts showed no window:\n{string.Join('\n', hung)}");
    }
}
