namespace Pluvo.Engine;

/// <summary>What the host supplies, so that one seed and one list of inputs repeat a run exactly.</summary>
public sealed class WorldSettings
{
    public int Seed { get; init; }

    /// <summary>The local date and time. A host that gives none stands at noon on a fixed day, and repeats too.</summary>
    public Func<DateTime> TimeOfDay { get; init; } = () => FixedDay;

    /// <summary>The keys that games keep for their developers are to work.</summary>
    public bool DevKeys { get; init; }

    public Registry Registry { get; init; } = new();

    private static readonly DateTime FixedDay = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Local);
}
