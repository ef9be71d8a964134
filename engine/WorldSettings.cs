namespace Pluvo.Engine;

/// <summary>What the host supplies, so that one seed and one list of inputs repeat a run exactly.</summary>
public sealed class WorldSettings
{
    public int Seed { get; init; }

    /// <summary>The local date and time. A host that gives none stands at noon on a fixed day, and repeats too.</summary>
    public Func<DateTime> TimeOfDay { get; init; } = () => FixedDay;

    /// <summary>The keys that games keep for their developers are to work.</summary>
    public bool DevKeys { get; init; }

    /// <summary>
    /// Wiring faults that would otherwise pass in silence are logged as errors: a message whose name no component answers,
    /// and settings still unset after a scene's first frame. On with the development keys, and in tests.
    /// </summary>
    public bool ReportsWiring { get; init; }

    public Registry Registry { get; init; } = new();

    private static readonly DateTime FixedDay = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Local);
}
