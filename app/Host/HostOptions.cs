using Pluvo.Platform;

namespace Pluvo.Host;

/// <summary>How to start the app: from the command line, or from a test.</summary>
public sealed record HostOptions
{
    public required string DataFolder { get; init; }

    /// <summary>What there is beside the hub.</summary>
    public IReadOnlyList<IModule> Modules { get; init; } = [];

    /// <summary>A server to use instead of starting one.</summary>
    public Uri? Server { get; init; }

    /// <summary>
    /// The embedded server runs in a process of its own, so that nothing it meets can take the app down. Tests keep it in
    /// theirs, to read what it has received.
    /// </summary>
    public bool ServerApart { get; init; }

    /// <summary>Other content than the app's own.</summary>
    public PackedContent? Content { get; init; }

    /// <summary>The shipped data files, if not the packed content's.</summary>
    public string? ReadOnlyFolder { get; init; }

    /// <summary>What the embedded server serves, if not the packed content as it is.</summary>
    public string? ServedFolder { get; init; }

    /// <summary>The id of a game for the hub to launch as soon as it can.</summary>
    public string? Game { get; init; }

    /// <summary>A scene to open instead of the hub's first. <see cref="Game"/> then only names a package to mount.</summary>
    public string? Scene { get; init; }

    public int? Seed { get; init; }

    public bool DevKeys { get; init; }

    /// <summary>Logs wiring faults as errors even without the development keys, as tests do.</summary>
    public bool ReportsWiring { get; init; }

    public Func<DateTime> TimeOfDay { get; init; } = () => DateTime.Now;

    public Func<Uri, bool>? OpenLink { get; init; }

    public NetworkConditions? Network { get; init; }
}
