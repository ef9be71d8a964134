/*
 * Gives the phase controllers one pause state, one set of menu buttons and one way to leave a
 * scene. A button flips the pause, which stops the time scale and shows the panels; from there a
 * confirmation can replace the pause menu, and it ends either in Cancel, which brings the menu
 * back, or in LeaveFor, which restarts time and loads a scene. Subclasses supply the panels and
 * the display, and register themselves through Claim.
 */
namespace qz018tovikepraia;

/// <summary>What the controllers of both phases have in common: counts, fades, the pause and its menus.</summary>
public abstract class PhaseController : Component
{
    public Image fadeImg = null!;
    public VersionController? vesrionCheck;

    public int score { get; protected set; }

    public int trashCount { get; protected set; }

    public bool isPaused { get; protected set; }

    public bool gameOver { get; set; }

    public bool confirmScreen { get; private set; }

    /// <summary>
    /// Starts as a copy of the remembered setting, so the button has to write both.
    /// </summary>
    public bool musicMuted { get; protected set; } = GameData.GetMusicState();

    public bool sfxMuted { get; protected set; } = GameData.GetSFXState();

    /// <summary>What the open confirmation asks about: a restart, or else leaving.</summary>
    protected bool checkButtonClicked { get; private set; }

    protected static qz018SoundController soundController => qz018SoundController.instance;

    protected abstract PhasePanels Panels { get; }

    protected abstract PhaseDisplay Display { get; }

    public void PauseButton() => PauseGame(tutorial: false);

    public void TutorialButton() => PauseGame(tutorial: true);

    /// <summary>
    /// Resumes through the same toggle that pauses, so it is meant for a paused game: called while
    /// playing, it would pause.
    /// </summary>
    public void ContinueGame()
    {
        PlayClick();
        PauseGame(tutorial: false);
    }

    public abstract void CloseTutorialButton();

    public abstract void OkBackToMenuButton();

    public void CancelRestartButton() => Cancel(Panels.restartConfirmation);

    public void CancelBackToMenuButton() => Cancel(Panels.backToMainMenuConfirmation);

    public virtual void MusicButton()
    {
        // The setting is stored before the volume is asked for, because the sound controller reads
        // it there. In the other order, unmuting would ask for 1 and still get 0.
        GameData.SetMusicState(musicMuted = !musicMuted);
        soundController.SetMusicVolume(musicMuted ? 0 : 1);
        Display.ToggleMusicBtn(musicMuted);
    }

    public virtual void SfxButton()
    {
        GameData.SetSFXState(sfxMuted = !sfxMuted);
        soundController.SetSfxVolume(sfxMuted ? 0 : 1);
        // The one effects switch also covers the in-game sounds, which have a volume of their own.
        soundController.SetInGameVolume(sfxMuted ? 0 : 1);
        Display.ToggleSfxBtn(sfxMuted);
    }

    public void QuitGame()
    {
        PlayBack();
        World.Current.WantsToQuit = true;
    }

    /// <summary>
    /// Takes twice Fades.Seconds. StartTutorialTransition waits for the first half only, and so
    /// acts between the fade in and the fade out.
    /// </summary>
    public IEnumerator<Wait> TransitionScene()
    {
        fadeImg.fadeIn();
        yield return Wait.Seconds(Fades.Seconds);
        fadeImg.fadeOut();
        yield return Wait.Seconds(Fades.Seconds);
    }

    /// <summary>Pauses, or resumes if it is paused.</summary>
    protected virtual void PauseGame(bool tutorial)
    {
        isPaused = !isPaused;
        Panels.ShowPause(isPaused, tutorial);
        Time.Scale = isPaused ? 0 : 1;
        // Resuming needs neither the pause sound nor a cleared fade.
        if (!isPaused)
            return;
        PlayPause();
        fadeImg.Clear();
    }

    protected virtual void PlayClick() => soundController.Play("sfx_menu_clicked");

    protected virtual void PlayBack() => soundController.Play("sfx_back_clicked");

    protected virtual void PlayPause() => soundController.Play("sfx_pause_clicked");

    /// <summary>Takes the place of the registered controller, or else removes this one's object.</summary>
    protected T? Claim<T>(T? registered, bool isThisGeneration) where T : PhaseController
    {
        // The caller stores the result as its registered instance, so a rejected controller hands
        // back the one already there, or null if there is none. T must be the caller's own class,
        // or the cast throws.
        if (isThisGeneration && registered is null)
            return (T)this;
        Enabled = false;
        Node.Destroy();
        return registered;
    }

    /// <summary>Swaps the pause menu for a confirmation. Time stays stopped behind it.</summary>
    protected void Ask(Node confirmation, bool restart)
    {
        (checkButtonClicked, confirmScreen) = (restart, true);
        (Panels.pauseMenu.Active, confirmation.Active) = (false, true);
    }

    /// <summary>
    /// Leaves time stopped and the pause menu hidden; the caller decides what follows.
    /// </summary>
    protected void Dismiss(Node confirmation) => (confirmation.Active, confirmScreen) = (false, false);

    protected static void LeaveFor(string scene)
    {
        // Leaving usually starts from a paused menu, and a scale still at 0 would hold up the next
        // scene.
        Time.Scale = 1;
        Scenes.Load(scene);
    }

    private void Cancel(Node confirmation)
    {
        PlayBack();
        Dismiss(confirmation);
        Panels.pauseMenu.Active = true;
    }
}
