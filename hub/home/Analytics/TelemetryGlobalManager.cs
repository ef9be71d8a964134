/// <summary>Sets up the telemetry service, once in a run, and logs its one event.</summary>
public sealed class TelemetryGlobalManager : Component
{
    private const int HomeSceneIndex = 22;

    /// <summary>The same on every device, so that no child can be told from another.</summary>
    public string userId = "pluvo-player";
    public string signUpMethod = "Platform";

    public TelemetryStatus dependencyStatus;
    public bool telemetryInitialized;

    public static TelemetryGlobalManager? instance { get => field.Live; set; }

    /// <summary>
    /// TelemetryHomeEventCaller reaches this through instance, so without a live manager no event
    /// is logged.
    /// </summary>
    public void AnalyticsJoinHome() => Services.Telemetry.LogEvent("enter_scene", "scene_index", HomeSceneIndex);

    public void DebugLog(string line) => Log.Info(line);

    protected override void OnCreate()
    {
        // The first manager created stays for the run and is carried across scenes. A later
        // scene's copy destroys its own node here, before it can take over instance.
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart() => Run(CheckService());

    /// <summary>
    /// Waits for the dependency check without holding up the frame, then keeps its result in
    /// dependencyStatus. Only Available leads to SetUp; with any other status an error is logged
    /// and telemetryInitialized stays as it was.
    /// </summary>
    private IEnumerator<Wait> CheckService()
    {
        var check = Services.Telemetry.CheckDependencies();
        yield return Wait.For(check);
        dependencyStatus = check.Result;
        if (dependencyStatus == TelemetryStatus.Available)
            SetUp(Services.Telemetry);
        else
            Log.Error($"The telemetry service cannot be used: {dependencyStatus}");
    }

    private void SetUp(Telemetry service)
    {
        DebugLog("Enabling data collection.");
        service.EnableCollection();
        DebugLog("Set user properties.");
        service.SetUserProperty("sign_up_method", signUpMethod);
        service.UserId = userId;
        service.MinimumEngagement = TimeSpan.FromSeconds(10);
        service.InactivityTimeout = TimeSpan.FromMinutes(30);
        // Set last, so true means that every setting above has been handed to the service.
        telemetryInitialized = true;
    }
}
