/// <summary>Starts the delivery of design events.</summary>
public sealed class AnalyticsInitialize : Component
{
    protected override void OnStart() => Services.Analytics.Initialise();
}
