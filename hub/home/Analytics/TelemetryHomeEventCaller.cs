/// <summary>Tells the telemetry service that the home screen has opened.</summary>
public sealed class TelemetryHomeEventCaller : Component
{
    protected override void OnStart() => TelemetryGlobalManager.instance?.AnalyticsJoinHome();
}
