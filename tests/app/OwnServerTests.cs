using System.Globalization;
using Pluvo.Platform;
using Pluvo.Server;

namespace Pluvo.App.Tests;

/// <summary>
/// The app's own server listens on no TCP port, only on a socket in a folder of its user's, so that nothing another program
/// holds open can stand between the app and its server.
/// </summary>
public sealed class OwnServerTests
{
    [Fact]
    public void TheServerOfTheBuiltAppListensOnNoTcpPort()
    {
        using var screen = new VirtualScreen(1280, 720);
        using var app = new RealApp([], ("DISPLAY", screen.Display));
        // The splash follows what the server was asked for on a first start.
        app.WaitUntil(() => app.Log.Contains("Showing splash"), "the splash shows");

        var (ports, sockets) = ListenedOnBy(Assert.Single(app.Children).Id);

        Assert.Empty(ports);
        Assert.Single(sockets, socket => Path.GetFileName(socket) == PluvoServer.SocketName);
    }

    [Fact]
    public void TheServerInTheTestsListensOnNoTcpPortAndAnswers()
    {
        using var app = new TestApp();
        _ = app.Server;
        var ping = Services.Http.Get(Http.Server + "ping.txt");
        app.WaitUntil(() => ping.IsDone);

        var (ports, sockets) = ListenedOnBy(Environment.ProcessId);

        Assert.Equal("pluvo", ping.Error ?? System.Text.Encoding.ASCII.GetString(ping.Result!));
        Assert.Empty(ports);
        Assert.Single(sockets, socket => Path.GetFileName(socket) == PluvoServer.SocketName);
    }

    /// <summary>The TCP ports and the local sockets that a process listens on, from the system's tables.</summary>
    private static (List<int> Ports, List<string> Sockets) ListenedOnBy(int process)
    {
        const string TcpListening = "0A";
        const string UnixListening = "00010000";
        var own = Directory.GetFiles($"/proc/{process}/fd")
            .Select(descriptor => new FileInfo(descriptor).LinkTarget)
            .OfType<string>()
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal))
            .Select(target => target["socket:[".Length..^1])
            .ToHashSet();
        List<int> ports =
        [
            .. from table in new[] { "tcp", "tcp6" }
               from line in File.ReadLines($"/proc/{process}/net/{table}").Skip(1)
               let fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
               where fields[3] == TcpListening && own.Contains(fields[9])
               select int.Parse(fields[1].Split(':')[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
        ];
        List<string> sockets =
        [
            .. from line in File.ReadLines($"/proc/{process}/net/unix").Skip(1)
               let fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
               where fields.Length > 7 && fields[3] == UnixListening && own.Contains(fields[6])
               select fields[7],
        ];
        return (ports, sockets);
    }
}
