using System.Net;

namespace Pluvo.Platform;

/// <summary>What the host tells the platform about the world outside.</summary>
public sealed record PlatformOptions
{
    /// <summary>Everything that the app stores goes under this folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The data files shipped with the app.</summary>
    public string ReadOnlyFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "data");

    /// <summary>A server to use in place of the embedded one.</summary>
    public Uri? Server { get; init; }

    /// <summary>
    /// Where the embedded server listens now: its own socket, or an address and port. It is asked again for each connection,
    /// since a server that has ended may be started again elsewhere. Requests wait for it, so the server may still be starting.
    /// </summary>
    public Func<Task<EndPoint>>? EmbeddedServer { get; init; }

    /// <summary>Hands a checked web or mail address to the system, and answers whether a program will take it.</summary>
    public Func<Uri, bool>? OpenLink { get; init; }

    /// <summary>Faults to put in the way of requests, and their record. The app itself has none.</summary>
    public NetworkConditions? Network { get; init; }
}
