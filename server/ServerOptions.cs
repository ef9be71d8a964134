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

    /// <summary>Told of failures that are the server's own, from any thread.</summary>
    public Action<Exception>? OnError { get; init; }
}
