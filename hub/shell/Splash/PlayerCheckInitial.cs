/// <summary>Marks the install as known, but only a frame after the splash starts, when its route has been chosen.</summary>
public sealed class PlayerCheckInitial : Component
{
    /// <summary>A store without an id is a new install, whatever else it holds.</summary>
    public static void RestartIfUnknown()
    {
        if (!Services.Keys.Has(HubKeys.ID))
            Services.Keys.Save(HubKeys.AppState, AppStates.NewInstall);
    }

    protected override void OnCreate()
    {
        if (!Services.Keys.Has(HubKeys.AppState))
            Services.Keys.Save(HubKeys.AppState, AppStates.NewInstall);
        Run(Mark());
    }

    private static IEnumerator<Wait> Mark()
    {
        yield return Wait.Frame;
        SceneTransition.RecordScene();
        if (!Services.Keys.Has(HubKeys.ID))
            Services.Keys.Save(HubKeys.ID, Services.Device.Id);
    }
}
