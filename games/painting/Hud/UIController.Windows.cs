/*
 * Opens and closes the pause window and the restart, menu and home confirmations. PauseGame flips
 * the pause, so opening and closing make the same call, and each method must know the state before
 * it. The confirmed choices hand over to SceneController, and the music and effects buttons only
 * pass their press on.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

// The pause and the three confirmations. They share one pause toggle, so each must cover the buttons that open the others.
public sealed partial class UIController
{
    public Node pauseBackGround = null!, restartPopUpBackground = null!, mainMenuPopUpBackground = null!, popUpHome = null!;
    public Button homeButton = null!;

    /// <summary>The home confirmation was opened from the pause window.</summary>
    private bool isPauseMenuActivated;

    private static PhaseController Phases => PhaseController.instance;

    public void TogglePauseButton()
    {
        // Read before PauseGame flips it: in a running game isPaused is false, so the window
        // shows; on the next press it is true, so the window hides.
        pauseBackGround.Shown = !Phases.isPaused;
        Phases.PauseGame();
    }

    public void ToogleRestartButton()
    {
        restartPopUpBackground.Shown = !Phases.isPaused;
        // Off while the restart question is open, because the home button works on the same pause.
        homeButton.Interactable = Phases.isPaused;
        Phases.PauseGame();
    }

    public void RestartConfirmed()
    {
        restartPopUpBackground.Shown = phaseStartCountdownHolder.Shown = false;
        SceneController.instance.LoadGameFromRestart();
    }

    public void MainMenuButton() => AskAboutMenu(true);

    public void ToogleBackToMenu() => AskAboutMenu(false);

    public void BackToMenuConfirmed()
    {
        pauseBackGround.Shown = phaseStartCountdownHolder.Shown = false;
        SceneController.instance.LoadMainMenuFromGame();
    }

    /// <summary>
    /// Notes whether the game was paused already and flips the pause only if it was not; a second
    /// flip would set the game running behind the question.
    /// </summary>
    public void ActivateHomeButton()
    {
        (popUpHome.Shown, pauseBackGround.Shown, isPauseMenuActivated) = (true, false, Phases.isPaused);
        if (!isPauseMenuActivated)
            Phases.PauseGame();
    }

    /// <summary>
    /// Undoes what opening did: back to the pause window with the game still paused, or back to the
    /// running game.
    /// </summary>
    public void CancelHomeButton()
    {
        (popUpHome.Shown, pauseBackGround.Shown) = (false, isPauseMenuActivated);
        if (!isPauseMenuActivated)
            Phases.PauseGame();
    }

    public void ToogleMusicButton() => Sounds.ToggleMusic();

    public void ToogleSfxButton() => Sounds.ToggleSfx();

    /// <summary>
    /// Swaps the pause window for the menu question and back without touching the pause, as the
    /// game stays paused under both.
    /// </summary>
    private void AskAboutMenu(bool asking) =>
        (mainMenuPopUpBackground.Shown, pauseBackGround.Shown, homeButton.Interactable) = (asking, !asking, !asking);
}
