namespace Pluvo.Hub;

/// <summary>Builds the objects that start the two analytics services.</summary>
public static class AnalyticsServices
{
    /// <summary>Harmless in more than one scene: the first to run starts them.</summary>
    public static void StartAnalytics(this Scene scene)
    {
        scene.Add<AnalyticsInitialize>();
        scene.Add<TelemetryGlobalManager>();
    }
}
