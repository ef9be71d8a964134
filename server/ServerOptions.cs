using System.Net;

namespace Pluvo.Server;

/// <summary>What a <see cref="PluvoServer"/> serves, and where.</summary>
public sealed record ServerOptions
{
    /// <summary>The packed catalogues and packages, served as they are.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>Where the database of players and events is kept.</summary>
    public required string DataFolder { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>
    /// Listens on a socket in a new folder that only this user can open, instead of on <see cref="Address"/>: for the app's
    /// own server, which no other program on the machine can then reach, and so none can crowd out. The folder goes with the
    /// server.
    /// </summary>
    public bool IsPrivate { get; init; }

    /// <summary>Connections open at once, from everyone. Those beyond it are closed as they come.</summary>
    public int MostConnections { get; init; } = 512;

    /// <summary>Connections open at once from one client address.</summary>
    public int MostConnectionsPerAddress { get; init; } = 64;

    /// <summary>How long a connection may wait without a whole request head before it is closed.</summary>
    public TimeSpan IdleTime { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The proxies, or their networks, whose X-Forwarded-For names the client whom a request counts against. From anyone
    /// else the header is ignored; by default, from everyone.
    /// </summary>
    public IReadOnlyList<IPNetwork> TrustedProxies { get; init; } = [];

    /// <summary>Logins, account creation among them, that one client address may make a minute, and at once.</summary>
    public int LoginsPerMinute { get; init; } = 60;

    /// <summary>Told of failures that are the server's own, from any thread.</summary>
    public Action<Exception>? OnError { get; init; }

    /// <summary>Told, from any thread, of what the server mended by itself, such as a damaged database.</summary>
    public Action<string>? OnNotice { get; init; }
}
