using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Pluvo.Platform;

namespace Pluvo.App.Tests;

/// <summary>The app's own server, while other programs on the machine hold open all that they can reach of it.</summary>
public sealed class OwnServerTests
{
    // As many connections as one address may hold, and enough from nine more to pass the bound on everyone together.
    private const int PerAddress = 64;
    private const int FromEachOther = 57;
    private const int OtherAddresses = 9;

    [Fact]
    public void TheAppIsAnsweredWhateverOtherProgramsHold()
    {
        using var app = new TestApp();
        _ = app.Server;
        using var flood = Flood(ListeningPorts());

        // More at once than the app has connections open, so that some must be new.
        var pings = Enumerable.Range(0, 4).Select(_ => Services.Http.Get(Http.Server + "ping.txt")).ToList();
        var login = Services.Backend.LogIn("ana");
        app.WaitUntil(() => login.IsDone && pings.TrueForAll(ping => ping.IsDone));

        Assert.All(pings, ping => Assert.Equal("pluvo", ping.Error ?? System.Text.Encoding.ASCII.GetString(ping.Result!)));
        Assert.Null(login.Error);
    }

    /// <summary>Every loopback port that this process listens on; the server that a test app starts is its only one.</summary>
    private static List<int> ListeningPorts()
    {
        const string Listening = "0A";
        var sockets = Directory.GetFiles("/proc/self/fd")
            .Select(descriptor => new FileInfo(descriptor).LinkTarget)
            .OfType<string>()
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal))
            .Select(target => target["socket:[".Length..^1])
            .ToHashSet();
        return
        [
            .. from table in new[] { "/proc/self/net/tcp", "/proc/self/net/tcp6" }
               from line in File.ReadLines(table).Skip(1)
               let fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
               where fields[3] == Listening && sockets.Contains(fields[9])
               select int.Parse(fields[1].Split(':')[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
        ];
    }

    /// <summary>Connections held open from 127.0.0.1 and nine more loopback addresses, to each port.</summary>
    private static Held Flood(List<int> ports)
    {
        var held = new Held();
        foreach (var port in ports)
        {
            for (var caller = 1; caller <= 1 + OtherAddresses; caller++)
            {
                for (var i = 0; i < (caller == 1 ? PerAddress : FromEachOther); i++)
                {
                    var socket = new TcpClient(new IPEndPoint(IPAddress.Parse($"127.0.0.{caller}"), 0));
                    held.Add(socket);
                    socket.Connect(IPAddress.Loopback, port);
                }
            }
        }

        // Time for the server to take them in, and to close those beyond its bounds.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return held;
    }

    private sealed class Held : List<TcpClient>, IDisposable
    {
        public void Dispose() => ForEach(socket => socket.Dispose());
    }
}
