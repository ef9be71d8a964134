namespace qz011brane;

/// <summary>
/// One run of a stage: the frozen start, play, the pauses and the end. The river and the ending have files of their own.
/// </summary>
public sealed partial class GameController : Component
{
    // Distances from the camera. The background stands at 10.
    private const float CanvasDistance = 4;
    private const float InstructionsShown = 2;
    private const float InstructionsHidden = 12;

    public TouchController? touchControl;
    public Node mainCamera = null!;
    public Canvas canvas = null!;
    public RulesTxt rules = null!;
    public Node hud = null!;
    public ButtonControl hudButtonSound = null!;
    public ButtonControl hudButtonInfo = null!;
    public ButtonControl hudButtonStages = null!;
    public Node instMenu = null!;
    public Node instButton = null!;
    public Node quitMenu = null!;

    /// <summary>Seconds between the start button and the start of play.</summary>
    public float startingDelay;

    private bool isStarting;
    private float startingTime;
    private bool started;
    private bool gameRunning;

    /// <summary>The question has begun its move to the HUD.</summary>
    public event Action? Starting;

    public bool getGameRunning() => gameRunning;

    public void StartTransition()
    {
        isStarting = true;
        rules.MoveToHud();
        startingTime = Time.UnscaledNow + startingDelay;
        Starting.Notify();
    }

    public void StartGame()
    {
        (started, isStarting) = (true, false);
        PauseGame(pause: false);
        hud.Active = true;
        ToggleHudButtons(enable: true);
        canvas.Distance = CanvasDistance;
    }

    /// <summary>Only a run that has started and not ended can be resumed.</summary>
    public void PauseGame(bool pause)
    {
        gameRunning = !pause && started && !checkedPlayer;
        Time.Scale = gameRunning ? 1 : 0;
    }

    public void InstructionsMenu(bool show)
    {
        if (!PauseForPanel(show))
            return;
        instMenu.Position = mainCamera.Position + Vector3.UnitZ * (show ? InstructionsShown : InstructionsHidden);
        // Behind the background it would still be painted, for nothing.
        instMenu.Active = instButton.Active = show;
    }

    public void QuitMenu(bool show)
    {
        if (PauseForPanel(show))
            quitMenu.Active = show;
    }

    public void ToggleHudButtons(bool enable) =>
        hudButtonSound.canBePressed = hudButtonInfo.canBePressed = hudButtonStages.canBePressed = enable;

    protected override void OnStart()
    {
        sheetsRef.SetSpritesList();
        hud.Active = instButton.Active = quitMenu.Active = false;
        PauseGame(pause: true);
        LoadStageInfo();
        rules.SetRulesText(stageText);
        SpawnStream();
        SpawnLeaves(startingColumns);
        ToggleHudButtons(enable: false);
    }

    protected override void OnFrame()
    {
        if (gameRunning)
            Flow();
        else if (isStarting && Time.UnscaledNow >= startingTime)
            StartGame();
        else
            AwaitEndPanel();

        if (started && !checkedPlayer && figure.Live is null)
            PrepareEndGame();
    }

    /// <summary>A button acts a moment after its press. False if by then the run is over or the other panel is open.</summary>
    private bool PauseForPanel(bool show)
    {
        if (show && !gameRunning)
            return false;
        PauseGame(show);
        ToggleHudButtons(gameRunning);
        return true;
    }
}
