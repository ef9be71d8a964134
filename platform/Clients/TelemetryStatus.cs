namespace Pluvo.Platform;

/// <summary>The answer of <see cref="Telemetry.CheckDependencies"/>.</summary>
public enum TelemetryStatus
{
    Unavailable,
    Available,
}
