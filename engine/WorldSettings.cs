namespace Pluvo.Engine;

/// <summary>What the host supplies, so that one seed and one list of inputs repeat a run exactly.</summary>
public sealed class WorldSettings
{
    public int Seed { get; init; }

    /// <summary>The local date and time.</summary>
    public Func<DateTime> TimeOfDay { get; init; } = () => DateTime.Now;

    public Registry Registry { get; init; } = new();
}
