/*
 * Drives the game from phase to phase through a chain of routines that share the timer, the
 * balance and the board. OnStart sets up phase 1 and runs PhaseStartCountdown, which unlocks play
 * and starts TimerCountdown. Painting the last tile starts PhaseWon, which stops the timer and
 * places the portal; entering that calls NextPhase, and BonusScore and PhaseTransition lead back
 * to the count-down. EndGame leaves the loop when time or health runs out. The frame-by-frame
 * routines read isPaused themselves, while PauseGame tells the spawner, player, warnings and
 * enemies.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>
/// Runs the phases: the count-down, the timer, the win with its portal and bonus, the next board, and the pause.
/// </summary>
public sealed partial class PhaseController : Component
{
    private const int CountdownFrom = 3;
    private const float CleanUpWait = 0.5f;
    private const float WaitAfterBonus = 0.5f;

    /// <summary>How many times faster than the clock the time left turns into points.</summary>
    private const float DrainFactor = 15;

    private static PhaseController? phaseController;

    public PhaseBalance[] phaseBalances = [];
    public float timeDangerZone;
    public float phaseTransitionTime;
    public ControlPad controlPad = null!;
    public SpawnController spawnController = null!;
    public PlayerController playerController = null!;
    public Node portalPref = null!;
    public StatePlayer portalAnim = null!;
    public SpriteView litFloorSprite = null!;

    private qz034Data data = null!;
    private Node? currentBoardObj;
    private Node? currentPortal;
    /// <summary>
    /// Set when the count-down ends and null again once the phase is won. IncreaseTimer and
    /// TimerDanger take null to mean that no timer runs, so the time left can drain as bonus
    /// without a danger signal.
    /// </summary>
    private Routine? timerRoutine;
    private float tilePaintedQuant;

    /// <summary>The count-down is over, and the pad is live.</summary>
    public event Action? Began;

    public event Action? Won;

    public event Action? Lost;

    /// <summary>
    /// Searches again once the cached controller is no longer live, as after a scene change.
    /// </summary>
    public static PhaseController instance => (phaseController = phaseController.Live ?? Node.Find<PhaseController>())!;

    public bool isPaused { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>From 1.</summary>
    public int currentPhase { get; private set; }

    public float phaseTime { get; private set; }

    /// <summary>Seconds left.</summary>
    public float currentTime { get; private set; }

    public PhaseBalance currentBalance { get; private set; } = null!;

    public BoardGrid currentBoard { get; private set; } = null!;

    /// <summary>
    /// Zero or less while a phase has a balance of its own; with 5 balances, phase 7 gives 2.
    /// </summary>
    public int GetPhaseBeyondMax => currentPhase - phaseBalances.Length;

    public bool TimerDanger => currentTime <= timeDangerZone && timerRoutine is not null;

    /// <summary>Reaching the board's number of tiles wins the phase.</summary>
    public float TotalTilesPainted
    {
        get => tilePaintedQuant;
        set
        {
            tilePaintedQuant = value;
            // BoardGrid sends its count of painted tiles and adds each tile once, so a board of 5
            // a side matches at 25 and wins once.
            if (value != currentBoard.TotalTile)
                return;
            Run(PhaseWon());
            Sounds.Play("fillboard");
        }
    }

    private static UIController Hud => UIController.instance;

    private static qz034SoundController Sounds => qz034SoundController.instance(nameof(PhaseController));

    public void IncreaseScorePerTile()
    {
        data.FloorScore();
        Hud.UpdateScoreText(data.PlayerScore);
    }

    /// <summary>Adds nothing unless the timer is running.</summary>
    public void IncreaseTimer(float value)
    {
        if (timerRoutine is null)
            return;
        // The phase's full time is the ceiling: at 55 of 60 seconds, a gain of 10 gives 60.
        currentTime = Math.Clamp(currentTime + value, 0, phaseTime);
        ShowTime();
    }

    public void LockButtonsOnTrasition(bool locked) => controlPad.lockControlPad = locked;

    /// <summary>The portal was entered.</summary>
    public void NextPhase()
    {
        AllowPlay(false);
        Hud.StopEffectCoroutine();
        Run(BonusScore());
    }

    /// <summary>
    /// Time or health has run out. The painter stops where she is, so no point is earned after the best score is taken.
    /// </summary>
    public void EndGame()
    {
        // The timer and the player's health can both end the game; only the first call counts.
        if (IsOver)
            return;
        IsOver = true;
        AllowPlay(false);
        playerController.StopMoving();
        data.CheckHighScore();
        SceneController.instance.LoadGameOverFromGame();
        Lost.Notify();
    }

    /// <summary>Toggles the pause. It is a matter of flags: fades and timed waits go on.</summary>
    public void PauseGame()
    {
        isPaused = !isPaused;
        Hud.PauseUI(isPaused);
        spawnController.PauseSpawn(isPaused);
        playerController.PausePlayer(isPaused);
        foreach (var warning in instantiatedSpawnTimer)
            warning.Get<SpawnIndicator>().PauseSpawnCountdown(isPaused);
        foreach (var enemy in instantiatedEnemies)
            enemy.Get<Enemy>().PauseMovement(isPaused);
    }

    protected override void OnStart()
    {
        data = qz034Data.instance;
        data.ResetScore();
        SetUpPhase();
        Hud.UpdateScoreText(data.PlayerScore);
        Hud.UpdateHighScoreText(data.PlayerHighScore);
        AllowPlay(false);
        Run(PhaseStartCountdown());
    }

    private void SetUpPhase()
    {
        // Comes first, because the calls below use the new phase number and balance.
        UpdatePhaseBalance();
        spawnController.PhaseSetup(currentBalance);
        playerController.PhaseStartSetup();
        Hud.UpdatePhaseText(currentPhase);
    }

    private void UpdatePhaseBalance()
    {
        currentBoardObj?.Destroy();
        // Must precede GetBalance, which picks by phase number. The number starts at 0, so the
        // first set-up makes it 1.
        currentPhase++;
        GetBalance();
        currentBoardObj = currentBalance.board.Copy(at: Node.Position);
        currentBoard = currentBoardObj.Get<BoardGrid>();
        currentBoard.Setup(litFloorSprite);
    }

    private void GetBalance()
    {
        // With 3 balances, phase 1 takes index 0, and phase 3 and all later ones take index 2.
        currentBalance = phaseBalances[Math.Min(currentPhase, phaseBalances.Length) - 1];
        currentTime = phaseTime = currentBalance.phaseTime;
    }

    private void AllowPlay(bool allowed)
    {
        LockButtonsOnTrasition(!allowed);
        playerController.EnableAttack(allowed);
    }

    private void ShowTime() => Hud.UpdateTimer(currentTime, phaseTime, TimerDanger);

    private IEnumerator<Wait> PhaseStartCountdown()
    {
        Hud.TutorialScreen(currentPhase);
        Hud.ToogleBlockButtons(false);
        Hud.ActivatePhaseStartText(true);
        for (int count = CountdownFrom; count > 0; count--)
        {
            Hud.PhaseStartCountdown(count);
            // Each number stays for about a second of unpaused time; a pause adds nothing to
            // elapsed but keeps the loop waiting.
            for (float elapsed = 0; elapsed <= 1; elapsed += isPaused ? 0 : Time.Delta)
                yield return Wait.Frame;
        }

        Hud.PhaseStartCountdown(0);
        AllowPlay(true);
        timerRoutine = Run(TimerCountdown());
        spawnController.StartSpawning();
        Began.Notify();
    }

    private IEnumerator<Wait> TimerCountdown()
    {
        // Time is tested a frame after it is subtracted, so seconds gained in between can still
        // keep the phase going.
        while (currentTime > 0)
        {
            if (!isPaused)
            {
                currentTime -= Time.Delta;
                ShowTime();
            }

            yield return Wait.Frame;
        }

        EndGame();
    }

    private IEnumerator<Wait> PhaseWon()
    {
        // Spawning stops before the lists are cleared, so that the spawner does not refill them.
        spawnController.StopSpawning();
        timerRoutine?.Stop();
        timerRoutine = null;
        ShowTime();
        ClearLists(ListType.Enemies);
        ClearLists(ListType.SpawnIndicator);
        ClearLists(ListType.Gas);
        Won.Notify();
        yield return Wait.Seconds(CleanUpWait);

        // Paint and timer pick-ups outlast the enemies by half a second. Other items stay until
        // PhaseTransition, so they can still be collected beside the portal.
        ClearLists(ListType.LitFloor);
        ClearLists(ListType.Timer);
        CreatePortal();
        spawnController.SpawnReward();
        CalculateEndPhaseScore();
    }

    private void CreatePortal()
    {
        // A full board has no free tile; the portal then goes on any tile but the player's.
        var place = currentBoard.TakeEmptyTile() ?? currentBoard.AnyTileBut(playerController.Node.Position);
        currentPortal = portalPref.Copy(at: place);
        currentPortal.Get<Portal>().Setup(portalAnim);
        Sounds.Stop("musicingame");
        Sounds.Play("musicportal");
    }

    private void CalculateEndPhaseScore()
    {
        // Scored before the next set-up raises currentPhase, so it counts for the phase just won.
        data.PhaseScore(currentPhase);
        Hud.UpdateScoreText(data.PlayerScore);
    }

    /// <summary>A point for each whole second. The last frame counts in full, although it takes the time below zero.</summary>
    private IEnumerator<Wait> BonusScore()
    {
        float buffer = 0;
        while (currentTime > 0)
        {
            // At 60 frames a second this drains 0.25 a frame, a point every fourth frame, so 10
            // seconds left are gone in about 0.7.
            float drained = isPaused ? 0 : Time.Delta * DrainFactor;
            currentTime -= drained;
            buffer += drained;
            ShowTime();
            if (buffer >= 1)
            {
                data.BonusScore((int)buffer);
                Sounds.Play("bonuspoint");
                Hud.UpdateScoreText(data.PlayerScore);
                // Keeps the fraction for the next point: a buffer of 1.3 pays 1 and leaves 0.3.
                buffer %= 1;
            }

            yield return Wait.Frame;
        }

        Hud.ToogleBlockButtons(true);
        yield return Wait.Seconds(WaitAfterBonus);
        Run(PhaseTransition());
    }

    private IEnumerator<Wait> PhaseTransition()
    {
        SceneController.instance.PhaseTransition();
        yield return Wait.Seconds(phaseTransitionTime);

        ClearLists(ListType.Itens);
        // The old board is replaced only after the transition wait. SetUpPhase refills the time,
        // so ShowTime has to follow it.
        SetUpPhase();
        ShowTime();
        currentPortal?.Destroy();
        Sounds.Play("musicingame");
        Sounds.Stop("musicportal");
        Run(PhaseStartCountdown());
    }
}
