/*
 * Runs the runner phase: contacts with piles, obstacles and newcomers come in through the Player
 * methods, which update the chain, the count, the display and the sound. OnStart leads through
 * RestartGame to Course.Begin, and each frame then advances the course. A hit stops the scrolling
 * for a while, and WaitScroll resumes it only if somebody is left in the chain. EndMainPhase lets
 * the closing music finish, stores the trash count and leaves for the sorting scene.
 */
namespace qz018tovikepraia;

/// <summary>The runner phase: what the chain's contacts are worth, and the way to the sorting once nobody is left.</summary>
public sealed class GameControllerNew : PhaseController
{
    public Course course = null!;
    public RunnerPanels panels = null!;
    public UIControllerNew uIController = null!;

    /// <summary>Seconds for which the beach stands still after a hit.</summary>
    public float stopTimer;

    /// <summary>
    /// The wait after the latest hit, kept so that a new hit can replace it.
    /// </summary>
    private Routine? waitRoutine;

    /// <summary>Raised just before the pile goes back to its pool.</summary>
    public event Action<Obstacle>? Collected;

    /// <summary>Raised just before the obstacle or bonus pile goes back to its pool.</summary>
    public event Action<Obstacle>? Hit;

    public event Action? Joined;

    public static GameControllerNew? instance { get => field.Live; private set; }

    public GameState _gameState { get; private set; }

    public float scrollingSpeed => course.scrollingSpeed;

    public PlayerController playerController => course.playerController;

    protected override PhasePanels Panels => panels;

    protected override PhaseDisplay Display => uIController;

    public Node getCurrentLevel() => panels.currentLevel;

    public void setCurrentLevel(Node indicator) => panels.currentLevel = indicator;

    public Node getlevelCount() => panels.levelCount;

    public void StartGame() => RestartGame();

    public void PlayerCollectedTrash(Obstacle pile)
    {
        uIController.IncreaseFont();
        playerController.CollectTrash(pile.type, pile.quantity);
        GameData.IncreaseTotalTrash(pile, pile.quantity);
        // Listeners hear of the pile before Take returns it to the pool, while it is still in
        // play.
        Collected.Notify(pile);
        Take(pile);
        soundController.Play(pile.type switch
        {
            TrashType.Metal => "ingame_collected_metal",
            TrashType.Paper => "ingame_collected_paper",
            _ => "ingame_collected_plastic",
        });
    }

    public void PlayerHitObstacle(Obstacle item)
    {
        // An immune chain passes through, and contacts outside the runner state are ignored; the
        // item then stays where it is.
        if (playerController.isImmune || _gameState != GameState.Runner)
            return;
        playerController.HitObstacle(item.type, item.quantity);
        Hit.Notify(item);
        Take(item);
        // The quantity tells the kinds apart: zero or less is an obstacle and sounds a fall,
        // anything above is a bonus pile. A pile larger than LargestPile also gets the bonus sound
        // below.
        if (item.quantity <= 0)
            soundController.Play("ingame_rirudo_fall");
        else
            uIController.IncreaseFont();
        if (item.quantity > Obstacle.LargestPile)
            soundController.Play("ingame_bonus_trash");
        // Bonus piles stop the beach as well, not only obstacles.
        StopScrolling(timed: true);
    }

    public void PlayerIncrease(int type)
    {
        soundController.Play("ingame_collected_rirudo");
        playerController.IncreaseSnake(type, 1);
        Joined.Notify();
    }

    public void RestartScrolling() => course.Resume();

    public void EndMainPhase()
    {
        // Must come before the closing music starts, or it would silence that too and end the wait
        // below at once.
        soundController.StopAll();
        soundController.StoptGameMusicAndStartGameOver();
        Run(IsSoundPLayingToNextScene("music_gameover"));
    }

    public void OpenTutorial()
    {
        PauseGame(tutorial: true);
        panels.blackScreen.Active = panels.tutorialHolder.Active = true;
    }

    public override void CloseTutorialButton()
    {
        PlayClick();
        CloseTutorial();
    }

    public void RestartPhaseOrGoToMainMenu(bool restart)
    {
        PlayClick();
        // One panel serves both requests; OkRestartOrBackToMainMenuButton later picks the scene by
        // checkButtonClicked.
        Ask(panels.restartConfirmation, restart);
        uIController.levelCount.Enabled = true;
    }

    public void OkRestartOrBackToMainMenuButton()
    {
        PlayClick();
        soundController.StopMusicSounds();
        Dismiss(panels.restartConfirmation);
        LeaveFor(checkButtonClicked ? BeachModule.Runner : BeachModule.Open);
    }

    /// <summary>Restarts, whatever its name says.</summary>
    public override void OkBackToMenuButton()
    {
        PlayClick();
        Dismiss(panels.backToMainMenuConfirmation);
        LeaveFor(BeachModule.Runner);
    }

    /// <summary>
    /// Claims with the opposite of the legacy answer, so under one answer only one generation's
    /// claim can be true. Unlike GameController, this needs the version check to be present.
    /// </summary>
    protected override void OnCreate() => instance = Claim(instance, !vesrionCheck!.checkLegacy());

    protected override void OnStart()
    {
        soundController.StopMusicSounds();
        soundController.StopMainMusicAndStartGameMusic();
        fadeImg.Clear();
        // Subscribed before RestartGame, whose Begin raises the event for the first level; later,
        // and that badge would be missed.
        course.LevelBegan += () => Run(LevelCount());
        RestartGame();
    }

    /// <summary>
    /// Runs during a stop too, but the course counts time only while it scrolls, so a hit doesn't
    /// shorten the level.
    /// </summary>
    protected override void OnFrame() => course.Advance();

    private void RestartGame()
    {
        ResetGame();
        StartMainPhase();
        panels.ShowPause(paused: false, tutorial: false);
        uIController.levelCount.Enabled = true;
    }

    private void ResetGame()
    {
        // Old routines end before Begin starts the new badge routine, and a wait left from an
        // earlier hit can't resume the new run.
        StopRoutines();
        playerController.ResetSize();
        course.Rewind();
    }

    private void StartMainPhase()
    {
        if (isPaused)
            PauseGame(tutorial: false);
        (_gameState, gameOver, trashCount) = (GameState.Runner, false, 0);
        uIController.UpdateGameUI(score, trashCount);
        playerController.ResetTrashCount();
        panels.gameOverObject.Active = false;
        // Last, since it raises LevelBegan and sets the speed, with state and counts already
        // reset.
        course.Begin();
    }

    private void CloseTutorial()
    {
        PauseGame(tutorial: false);
        panels.blackScreen.Active = panels.tutorialHolder.Active = false;
    }

    private IEnumerator<Wait> LevelCount()
    {
        // There is no yield here, so this isn't an iterator: the badge picture changes as soon as
        // the method is called, and only the flashing runs as a routine.
        uIController.UpdateLevel(course.GetLevel());
        return panels.FlashBadge();
    }

    private void Take(Obstacle item)
    {
        // An obstacle with quantity 0 leaves the count as it is; a bonus pile of 12 adds 12.
        trashCount += item.quantity;
        item.RetrieveToPool();
        uIController.UpdateGameUI(score, trashCount);
    }

    private void StopScrolling(bool timed)
    {
        course.Stop();
        // Without a timer the course stays stopped until something else resumes it, as at the end
        // of the phase.
        if (!timed)
            return;
        // A second hit during the wait starts the full time again, instead of letting the first
        // wait resume early.
        waitRoutine?.Stop();
        waitRoutine = Run(WaitScroll());
    }

    private IEnumerator<Wait> WaitScroll()
    {
        yield return Wait.Seconds(stopTimer);
        // With nobody left the beach stays still, so the ending isn't scrolled away.
        if (playerController._quantity > 0)
            RestartScrolling();
    }

    private IEnumerator<Wait> IsSoundPLayingToNextScene(string sound)
    {
        fadeImg.fadeIn();
        // Checked once a frame; if the sound isn't playing, the transition starts without a wait.
        while (soundController.IsPlaying(sound))
            yield return Wait.Frame;
        Run(EndMainPhaseTransition());
    }

    private IEnumerator<Wait> EndMainPhaseTransition()
    {
        StopScrolling(timed: false);
        yield return Wait.Frame;
        panels.currentLevel.Active = false;
        // Stored before the scene changes, as this controller's own count isn't carried over.
        GameData.SetTrashCount(trashCount);

        // The music plays on through a pause, so time may be stopped here.
        LeaveFor(BeachModule.Sorting);
    }
}
