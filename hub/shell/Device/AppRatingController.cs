/// <summary>Asks for a rating on every way home once the climbing game has been played, until the player agrees.</summary>
public sealed class AppRatingController : ComponentSingletonPersistent<AppRatingController>
{
    private const string SelectedGame = "qz012kelmo";

    private bool alreadyRated;
    private bool playedSelectedGame;

    public void PlayerChooseToRateTheGame() => alreadyRated = true;

    public void OpenPanel() => Log.Info("Open Panel To Rate The Game");

    protected override void OnSceneLoaded(string scene)
    {
        Log.Info("Scene Loaded: " + scene);
        playedSelectedGame |= scene.Contains(SelectedGame);
        if (scene != HubScenes.Home)
            return;
        if (alreadyRated)
            Node.Destroy();
        else if (playedSelectedGame)
            OpenPanel();
    }
}
