/*
 * Moves the game between menu, runner and sorting by way of _gameState, which decides what each
 * frame does and which buttons answer. Enter sets the state together with the cameras, while a
 * bare assignment of Transition blocks input and leaves the picture as it is. EndMainPhase leads
 * from the runner through a timed routine into StartInterlude or the sorting scene, and OnTallied
 * leads back into StartMainPhase. Course calls ShowLevel through LevelBegan, and all sound goes
 * through the AudioManager.
 */
namespace qz018tovikepraia;

/// <summary>
/// The older generation: one controller for the menu and both phases, with a camera for each phase. Its runner only scrolls,
/// because spawning and steering answer to <see cref="GameControllerNew"/> alone.
/// </summary>
public sealed class GameController : SortingRules
{
    private const int PracticeStock = 60;
    private const float MusicDelay = 0.5f;
    /// <summary>
    /// The music's level during a pause, and also the level it returns to when unmuted.
    /// </summary>
    private const float QuietDecibels = -20;

    public Course course = null!;
    public UIController uIController = null!;
    public Node mainCamera = null!;
    public Node secondCamera = null!;
    public ImgSoundDatabase Data = null!;

    /// <summary>The best score on show. This generation has no screen that raises it.</summary>
    public int curHighScore;

    private RunnerPanels runnerPanels = null!;

    public static GameController? instance { get => field.Live; private set; }

    public GameState _gameState { get; private set; }

    public float scrollingSpeed => course.scrollingSpeed;

    /// <summary>
    /// The camera test covers Transition: after a sorting round the main camera is still off, so
    /// the sorting's panels stay in use, while after a run it is on and the runner's do.
    /// </summary>
    protected override PhasePanels Panels => _gameState == GameState.Sorting || !mainCamera.Active ? sortingPanels : runnerPanels;

    protected override PhaseDisplay Display => uIController;

    protected override int[] Stock => course.playerController.trashTypes;

    protected override int ScoreToBeat => curHighScore;

    protected override bool IsFanfarePlaying => Sounds.IsPlayingSound("highscoreInGame");

    private static AudioManager Sounds => AudioManager.instance!;

    /// <summary>
    /// False in the menu and in transitions, so restart, home and the full pause do nothing there.
    /// </summary>
    private bool IsPlaying => _gameState is GameState.Runner or GameState.Sorting;

    /// <summary>1 is the runner; 2 is the sorting, with a stock to practise on.</summary>
    public void StartGame(int phase)
    {
        // Any value other than 1 leads to the sorting.
        if (phase == 1)
        {
            RestartGame();
            return;
        }

        trashCount = PracticeStock;
        StartTutorial();
        // Follows StartTutorial because that may run RestartGame, which enters the runner; the
        // Enter in here then switches to the sorting.
        StartInterlude();
        ShowLevel();
    }

    public override void StartTutorial()
    {
        uIController.ShowMainMenu(false);
        uIController.ShowCutscene(false);
        // A flag despite its name: when set, the tutorial opens and the run waits for
        // CloseTutorialButton; RestartGame clears it.
        if (tutorialCount)
            runnerPanels.tutorialHolder.Active = runnerPanels.blackScreen.Active = true;
        else
            RestartGame();
    }

    public void SkipCutscene()
    {
        PlayClick();
        if (_gameState != GameState.MainMenu)
            return;
        // Set before the routine starts, so a second press fails the MainMenu test and can't start
        // another.
        _gameState = GameState.Transition;
        Run(StartTutorialTransition());
    }

    public override void CloseTutorialButton()
    {
        PlayClick();
        // Three cases: the sorting has its own closing, a tutorial shown before the first run
        // starts that run, and one opened during play goes through PauseGame.
        if (_gameState == GameState.Sorting)
            CloseSortingTutorial();
        else if (tutorialCount)
            RestartGame();
        else
            PauseGame(tutorial: true);
        HideBlackScreens();
    }

    public void RestartPhase()
    {
        PlayClick();
        if (IsPlaying)
            Ask(Panels.restartConfirmation, restart: true);
        runnerPanels.levelCount.Get<Image>().Enabled = true;
    }

    public void OkRestartButton()
    {
        PlayClick();
        // Must read the state before RestartGame, which sets it to Runner and would make this pick
        // the wrong sound.
        Sounds.StopSound(_gameState == GameState.Sorting ? "interludeAmbientSound" : "music");
        // Panels depends on the state and camera too, so the question is dismissed before
        // RestartGame changes them.
        Dismiss(Panels.restartConfirmation);
        RestartGame();
        HideBlackScreens();
    }

    public void BackToMainMenu()
    {
        PlayClick();
        if (IsPlaying)
            Ask(Panels.backToMainMenuConfirmation, restart: false);
    }

    public override void OkBackToMenuButton()
    {
        // Dismissed before Enter changes the state and cameras, from which Panels picks the phase
        // whose question is open.
        Dismiss(Panels.backToMainMenuConfirmation);
        HideBlackScreens();
        uIController.ShowMainMenu(true);
        StopRoutines();
        course.Stop();
        ClearPlayField();
        Sounds.StopAll();
        // Played after StopAll, which would otherwise cut the click short.
        PlayClick();
        Sounds.MusicVolume(0);
        Enter(GameState.MainMenu);
        Sounds.PlaySound("mainMenuMusic", loop: true);
        // The menu can be reached from a paused game, so normal time is restored here.
        Time.Scale = 1;
    }

    public override void MusicButton()
    {
        // Flipped first, because the AudioManager reads this flag to decide whether a level may
        // pass. Muting then lets Silent through, and unmuting lets -20 through; with the old
        // value, unmuting would be refused.
        musicMuted = !musicMuted;
        Sounds.MusicVolume(musicMuted ? SoundGroup.Silent : QuietDecibels);
        uIController.ToggleMusicBtn(musicMuted);
    }

    public override void SfxButton()
    {
        // Mutes the engine's effects as well as the mixer's group; OnDestroy takes the first of
        // these back.
        Audio.Effects.Muted = sfxMuted = !sfxMuted;
        Sounds.SFXVolume(sfxMuted ? SoundGroup.Silent : 0);
        uIController.ToggleSfxBtn(sfxMuted);
    }

    public void EndMainPhase()
    {
        // Only a running phase can end, and Transition is set at once, so repeated calls don't
        // start a second ending.
        if (_gameState != GameState.Runner)
            return;
        _gameState = GameState.Transition;
        PlayEnding();
        Run(EndMainPhaseTransition());
    }

    protected override void OnCreate()
    {
        // A missing version check counts as legacy. When another controller holds the place, the
        // setup below is skipped and this one's panels stay unset.
        instance = Claim(instance, vesrionCheck?.checkLegacy() ?? true);
        if (instance != this)
            return;
        musicMuted = sfxMuted = false;
        runnerPanels = new RunnerPanels(mainCamera.FindBelow<Canvas>(inactiveToo: true)!.Node);
        sortingPanels = new SortingPanels(secondCamera.FindBelow<Canvas>(inactiveToo: true)!.Node);
        // Subscribed here, ahead of OnStart, which may begin the course and with it raise the
        // first level's event.
        course.LevelBegan += ShowLevel;
    }

    protected override void OnStart()
    {
        uIController.ShowMainMenu(true);
        Enter(GameState.Sorting);
        fadeImg.Clear();
        Sounds.PlaySound("mainMenuMusic", loop: true);
        // A scene made for one phase starts it straight away; any other stays with the menu open.
        if (Scenes.Current == BeachModule.Runner)
            RestartGame();
        else if (Scenes.Current == BeachModule.Sorting)
            StartGame(2);
    }

    protected override void OnFrame()
    {
        if (_gameState == GameState.Runner)
            course.Advance();
        if (_gameState != GameState.Sorting)
            return;
        uIController.UpdateGameUI(score, trashCount);
        Play();
        // Comes after Play, so the clock and count on show include this frame's changes.
        uIController.UpdateInterlude(_interludeClock, trashCount);
    }

    protected override void OnDestroy()
    {
        // The engine's mute isn't tied to this component, so it is lifted here lest it outlast the
        // controller.
        if (sfxMuted)
            Audio.Effects.Muted = false;
    }

    protected override void PauseGame(bool tutorial)
    {
        // Outside the two phases only the flag flips; the base pause, the volume and the tutorial
        // panel are left alone.
        if (!IsPlaying)
        {
            isPaused = !isPaused;
            return;
        }

        base.PauseGame(tutorial);
        // Read after the base call, so the level follows the new pause state. The AudioManager
        // drops the 0 if the music is muted.
        Sounds.MusicVolume(isPaused ? QuietDecibels : 0);
        if (_gameState == GameState.Runner)
            runnerPanels.tutorialHolder.Active = isPaused && tutorial;
    }

    protected override void StartInterlude()
    {
        Enter(GameState.Sorting);
        (updateCheck, isPaused) = (true, false);
        base.StartInterlude();
        // Keeps ambient sound that is already playing from being started over.
        if (!Sounds.IsPlayingSound("interludeAmbientSound"))
            Run(Sounds.WaitNPlayMusic(MusicDelay, "interludeAmbientSound", loop: true));
        uIController.InterludeHighScore(curHighScore);
    }

    protected override void OnOutOfTime()
    {
        // In its own scene the sorting has no runner to return to, so it leaves for another scene
        // instead of ending in place.
        if (Scenes.Current == BeachModule.Sorting)
            Scenes.Load(BeachModule.NewOpen);
        else
            EndInterlude();
    }

    /// <summary>
    /// Stops OnFrame from playing the sorting on, without touching the cameras.
    /// </summary>
    protected override void OnRoundEnded() => _gameState = GameState.Transition;

    protected override void OnTallied() => StartMainPhase();

    protected override void PlayClick() => Sounds.PlaySound("buttons");

    protected override void PlayBack() => Sounds.PlaySound("cancelButton");

    protected override void PlayPause() => Sounds.PlaySound("pauseMenu");

    protected override void PlayFanfare() => Sounds.PlaySound("highscoreInGame");

    protected override void PlayThrow(bool right)
    {
        Run(Sounds.WaitNPlayMusic(SoundDelay, "wrongTrash"));
        if (right)
            Run(Sounds.WaitNPlayMusic(SoundDelay, "correctTrash"));
    }

    protected override void PlayEnding()
    {
        // Silence comes first, as StopAll would also stop the ending sound.
        Sounds.StopAll();
        Sounds.PlaySound("endPhases");
    }

    /// <summary>
    /// The sorting alone uses the second camera and the interlude node; all other states passed
    /// here show the main camera.
    /// </summary>
    private void Enter(GameState state)
    {
        _gameState = state;
        bool sorts = state == GameState.Sorting;
        (mainCamera.Active, secondCamera.Active, interlude.Active) = (!sorts, sorts, sorts);
    }

    private void RestartGame()
    {
        // Must come before StartMainPhase, which starts the music and badge routines that a later
        // stop would take away.
        StopRoutines();
        fadeImg.fadeOut();
        course.playerController.ResetSize();
        course.Rewind();
        (score, tutorialCount) = (0, false);
        // Score and level are reset above and not in StartMainPhase, so a run that follows a
        // tallied sorting keeps both.
        StartMainPhase();
        runnerPanels.levelCount.Get<Image>().Enabled = true;
    }

    private void StartMainPhase()
    {
        Enter(GameState.Runner);
        isPaused = false;
        Time.Scale = 1;
        _playHighscore = true;
        gameOver = false;
        trashCount = 0;
        course.playerController.ResetTrashCount();
        ClearPlayField();
        queueController.DismissFront();
        Sounds.MusicVolume(0);
        Sounds.StopSound("mainMenuMusic");
        Run(Sounds.WaitNPlayMusic(MusicDelay, "music", loop: true));
        runnerPanels.ShowPause(paused: false, tutorial: false);
        runnerPanels.gameOverObject.Active = runnerPanels.tutorialHolder.Active = false;
        uIController.ShowMainMenu(false);
        // Comes last because it raises LevelBegan at once, and ShowLevel then displays the count
        // that was set to zero above.
        course.Begin();
    }

    private void ShowLevel()
    {
        uIController.UpdateGameUI(score, trashCount);
        uIController.UpdateLevel(course.GetLevel());
        Run(runnerPanels.FlashBadge());
    }

    private void HideBlackScreens() => runnerPanels.blackScreen.Active = sortingPanels.blackScreen.Active = false;

    private IEnumerator<Wait> EndMainPhaseTransition()
    {
        // Runs beside this routine, so the wait below is counted from the start of the transition.
        Run(TransitionScene());
        course.Stop();
        yield return Wait.Seconds(Fades.Seconds);
        if (Scenes.Current == BeachModule.Runner)
            Scenes.Load(BeachModule.Sorting);
        else
            StartInterlude();
    }
}
