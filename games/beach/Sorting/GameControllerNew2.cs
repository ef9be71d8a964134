/*
 * Runs the sorting round on top of SortingRules, adding sounds, the display and the best score.
 * OnStart loads the litter count and winds the clock, and OnFrame then drives Play, which offers
 * pieces and ends the round. After the tally the base class calls OnTallied, which leads to
 * GameOver: the field is cleared, the record is settled and listeners of Finished are told.
 */
namespace qz018tovikepraia;

/// <summary>The sorting phase: the runner's litter goes into the bins, and the best score is kept.</summary>
public sealed class GameControllerNew2 : SortingRules
{
    private const float QuietMusic = 0.2f;

    public PlayerControllerGame2 playerController = null!;
    public UIControllerGame2 uIController = null!;
    public Node gameOverObject = null!;

    /// <summary>Tells whether the score is a new record.</summary>
    public event Action<bool>? Finished;

    public static GameControllerNew2? instance { get => field.Live; private set; }

    protected override PhasePanels Panels => sortingPanels;

    protected override PhaseDisplay Display => uIController;

    protected override int[] Stock => playerController.trashTypes;

    /// <summary>
    /// The stored best changes only in HighScore, after the tally, so during the round this is
    /// still the old record.
    /// </summary>
    protected override int ScoreToBeat => GameData.GetHighScore();

    protected override bool IsFanfarePlaying => soundController.IsPlaying("sfx_highscore");

    /// <summary>
    /// Marks the tutorial as seen, then either starts the round it was holding back or flips the
    /// pause if it was opened during play.
    /// </summary>
    public override void CloseTutorialButton()
    {
        PlayClick();
        GameData.SetFirstTimePlaying();
        CloseSortingTutorial();
    }

    public void BackToMainMenu()
    {
        PlayClick();
        Ask(sortingPanels.backToMainMenuConfirmation, restart: false);
    }

    /// <summary>
    /// Both questions share one confirmation panel; the flag kept by Ask tells the OK button which
    /// was asked.
    /// </summary>
    public void RestartPhaseOrGoToMainMenu(bool restart)
    {
        PlayBack();
        Ask(sortingPanels.restartConfirmation, restart);
    }

    public void OkRestartOrBackToMainMenuButton() => Confirm(sortingPanels.restartConfirmation, checkButtonClicked);

    public override void OkBackToMenuButton() => Confirm(sortingPanels.backToMainMenuConfirmation, restart: false);

    public override void StartTutorial()
    {
        if (!tutorialCount)
            RestartGame();
    }

    /// <summary>Goes back to the runner, with the volumes as they are.</summary>
    public void RestartGame()
    {
        StopRoutines();
        (score, isPaused, tutorialCount) = (0, false, false);
        LeaveFor(BeachModule.Runner);
    }

    /// <summary>
    /// Without a VersionController the answer is true, so this controller takes the scene if no
    /// other has registered.
    /// </summary>
    protected override void OnCreate() => instance = Claim(instance, vesrionCheck?.checkLegacy() ?? true);

    protected override void OnStart()
    {
        interlude.Active = true;
        fadeImg.Clear();
        soundController.StopAll();
        soundController.Play("sfx_ambient");
        StartGame();
    }

    protected override void OnFrame()
    {
        uIController.UpdateGameUI(score, trashCount);
        // The share of the round left: with 5 of 20 seconds to go, the fill is 0.25.
        uIController.timerInterludio.Fill = _interludeClock / Seconds;
        Play();
        // Comes after Play, so a piece chosen in this frame is shown in this frame.
        uIController.UpdateInterlude(_interludeClock, trashChoosen);
    }

    protected override void StartInterlude()
    {
        base.StartInterlude();
        uIController.InterludeHighScore(GameData.GetHighScore());
    }

    protected override void PlayThrow(bool right)
    {
        // Despite its name the routine plays at once, so a right throw sounds both effects
        // together.
        Run(soundController.WaitNPlayMusic(SoundDelay, "ingame_throw_trash"));
        if (right)
            Run(soundController.WaitNPlayMusic(SoundDelay, "ingame_right_trash"));
    }

    protected override void PlayFanfare() => soundController.Play("sfx_highscore");

    protected override void PlayEnding()
    {
        soundController.StopAll();
        soundController.Play("music_gameover");
    }

    protected override void OnTallied() => GameOver();

    private void StartGame()
    {
        trashCount = GameData.GetTrashCount();
        // Must be set before StartInterlude, which reads it to choose between the tutorial and
        // open bins.
        tutorialInterludioCheck = GameData.GetFirstTimePlaying();
        StartInterlude();
    }

    private void Confirm(Node confirmation, bool restart)
    {
        PlayClick();
        soundController.Stop("sfx_ambient");
        Dismiss(confirmation);
        if (restart)
            RestartGame();
        else
            LeaveFor(BeachModule.Open);
    }

    private void GameOver()
    {
        // Stops the running routines, so it has to come before the music routine is started below.
        ResetAll();
        bool isRecord = HighScore(score);
        gameOverObject.Active = sortingPanels.blackScreen.Active = true;
        Finished.Notify(isRecord);
        Run(PlayOpeningMusicNext());
    }

    private void ResetAll()
    {
        StopRoutines();
        ClearPlayField();
    }

    private bool HighScore(int highscore)
    {
        // Only a higher score counts: with a best of 50, scoring 50 is no record and 55 is one.
        bool isRecord = highscore > GameData.GetHighScore();
        if (isRecord)
        {
            GameData.SetHighScore(highscore);
            PlayFanfare();
        }

        // Reads the best score again, so a new record is already included.
        uIController.UpdateHighscore(GameData.GetHighScore(), highscore, plain: !isRecord);
        return isRecord;
    }

    private static IEnumerator<Wait> PlayOpeningMusicNext()
    {
        while (soundController.IsPlaying("music_gameover"))
            yield return Wait.Frame;
        // Lowered before the opening music starts; a muted player still gets 0.
        soundController.SetMusicVolume(QuietMusic);
        soundController.Play("music_open");
    }
}
