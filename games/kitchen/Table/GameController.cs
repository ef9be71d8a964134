namespace qz030Kizmorada;

/// <summary>The course of a game: levels against the clock, the pause and the tutorial. Moves are in its other file.</summary>
public sealed partial class GameController : Component
{
    /// <summary>Time for the data to arrive when the game scene is the first to ask for it.</summary>
    private const float StartDelay = 0.1f;

    public Inventory inventory = null!;

    /// <summary>The seconds of every level.</summary>
    public float baseTime;

    /// <summary>The points of a combo's first move.</summary>
    public int baseScore;

    /// <summary>Seconds between the end of a level and its window.</summary>
    public float timer;

    private qz030DataController dataController = null!;
    private float levelTime;
    private int totalLevels;
    private bool resetTimer;

    public event Action<Level>? LevelPrepared;

    public static GameController? instance { get => field.Live; private set; }

    public int currentLevelIndex { get; private set; }

    public bool play { get; private set; }

    public bool pause { get; private set; }

    public bool tutorial { get; private set; }

    private static VisualController Visual => VisualController.instance!;

    public bool CanMove() => play && !pause && !tutorial;

    public float GetLevelTime() => levelTime;

    public bool GetResetTimer() => resetTimer;

    public void InitiateNextLevel()
    {
        if (dataController.GetLevelByIndex(currentLevelIndex) is { } level)
            PrepareNextLevel(level);
    }

    /// <summary>Leaves the pause and the tutorial alone: a level prepared behind either waits for it.</summary>
    public void PrepareNextLevel(Level level)
    {
        BreakCombo();
        (levelScore, moveAllowed, levelTime) = (0, false, baseTime);
        var destinations = level.ListDestinations();
        if (destinations.Count == 0)
            Log.Info("Current level does not have destinations setted");

        levelItens.ForEach(item => item.Node.Destroy());
        levelItens = inventory.GetLevelItensList(destinations, level.itensTypesInLevel, level.totalItensInLevel) ?? [];
        play = levelItens.Count > 0;
        if (!play)
            return;

        UpdateItemListVisual(isInstant: true);
        Visual.UpdateTextScore(levelScore);
        resetTimer = false;
        LevelPrepared?.Invoke(level);
    }

    public void LevelClear()
    {
        play = false;
        currentLevelIndex++;
        Run(AdvanceLevelRoutine(timer));
    }

    public void PauseRoutine()
    {
        if (!play)
            return;
        pause = !pause;
        if (pause)
            tutorial = false;
        Visual.TooglePause(pause);
    }

    /// <summary>Opens the tutorial, or hears that its window has closed, which it may do before any level runs.</summary>
    public void TutorialRoutine()
    {
        tutorial = play && !tutorial;
        if (!tutorial)
            return;
        pause = false;
        Visual.ToogleTutorial(true);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        dataController = qz030DataController.instance;
        tutorial = true;
        Visual.ToogleTutorial(true);
        Run(StartRoutine(StartDelay));
    }

    protected override void OnFrame()
    {
        if (!CanMove())
            return;
        ProcessSwipe(ArrowPressed());
        levelTime -= Time.Delta;

        // The key may just have cleared the level, in its very last frame.
        if (levelTime >= 0 || !play)
            return;
        play = false;
        Run(GameOverRoutine(timer));
    }

    private static SwipeDirections ArrowPressed() =>
        Input.WentDown(Key.Up) ? SwipeDirections.Up
        : Input.WentDown(Key.Down) ? SwipeDirections.Down
        : Input.WentDown(Key.Left) ? SwipeDirections.Left
        : Input.WentDown(Key.Right) ? SwipeDirections.Right
        : SwipeDirections.Null;

    private IEnumerator<Wait> StartRoutine(float timer)
    {
        yield return Wait.Seconds(timer);
        totalLevels = dataController.GetLevelsCount();
        var level = dataController.GetLevelByIndex(currentLevelIndex);
        if (level is not null && totalLevels > 0)
            PrepareNextLevel(level);
        else
            Log.Info($"Data controller level is {level} and totalLevels is {totalLevels}");
    }

    private IEnumerator<Wait> AdvanceLevelRoutine(float timer)
    {
        yield return Wait.Seconds(timer);
        Log.Info($"Advance to level {currentLevelIndex}");
        Visual.ToogleWin(true, levelScore);
        resetTimer = true;
    }

    private IEnumerator<Wait> GameOverRoutine(float timer)
    {
        yield return Wait.Seconds(timer);
        Log.Info($"Game Over on level {currentLevelIndex}");
        currentLevelIndex = 0;
        Visual.ToogleLoose(true);
        resetTimer = true;
    }
}
