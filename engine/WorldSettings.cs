namespace Pluvo.Engine;

/// <summary>What the host supplies, so that one seed and one list of inputs repeat a run exactly.</summary>
public sealed class WorldSettings
{
    public int Seed { get; init; }

    /// <summary>The local date and time.</summary>
    public Func<DateTime> TimeOfDay { get; init; } = () => DateTime.Now;

    /// <summary>The keys that games keep for their developers are to work.</summary>
    public bool DevKeys { get; init; }

    public Registry Registry { get; init; } = new();
}
