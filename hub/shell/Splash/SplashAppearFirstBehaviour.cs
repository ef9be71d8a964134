/// <summary>Chooses the splash scene's route: straight on for a returning child, or the first run's wait and form.</summary>
public sealed class SplashAppearFirstBehaviour : SplashPanelShowing
{
    /// <summary>The first run's waiting screen.</summary>
    public Node panelInitialStart = null!;

    /// <summary>What runs only for a returning child.</summary>
    public Node? dbController;

    /// <summary>The object of the splash proper.</summary>
    public Node controller = null!;

    protected override void OnCreate()
    {
        PlayerCheckInitial.RestartIfUnknown();
        Switching.Hide(panelName, panelAge, panelAdvise);
        if (Services.Keys.LoadInt(HubKeys.AppState) == AppStates.ProfileComplete)
        {
            Switching.Show(dbController, panelStart);
            controller.Send(nameof(pluvogames.Splash.ContinuePluvo));
        }
        else
        {
            Switching.Show(panelInitialStart);
            Switching.Hide(panelStart);
        }
    }
}
