namespace qz025tramelio;

/// <summary>The rules: shows each picture, covers it, judges the drops and moves from level to level.</summary>
public sealed class GameController : Component
{
    public const int Pieces = 5;
    public const int Lives = 5;

    public TouchController touchController = null!;
    public Node spawObject = null!;
    public GridLayout grid = null!;
    public int copyLimit = GridSizeFiter.Cells;
    public UpBarHud upBarController = null!;
    public BarHud downBarController = null!;
    public WindowPanel fumeWindow = null!;
    public WindowPanel tutorialWindow = null!;
    public WindowPanel pauseWindow = null!;
    public GameOverWindow gameOverWindow = null!;

    /// <summary>One for each level that is played.</summary>
    public WindowPanel[] levelWindows = [];

    public Image gamePanel = null!;
    public Sprite[] levelsBackgrounds = [];

    /// <summary>The cover of a cell.</summary>
    public Sprite spriteHolder = null!;

    /// <summary>Seconds for which the whole picture is shown.</summary>
    public float totalTime;

    /// <summary>Seconds from a level's last answer to the next window.</summary>
    public float transitionTime;

    /// <summary>Holds the viewing countdown while it is set.</summary>
    public bool gameOver;

    private List<int> currentIndexList = [];
    private bool tutorial;
    private bool pause;
    private bool gameStarted;
    private bool runEnded;

    /// <summary>The viewing time is over and the cells have closed.</summary>
    public event Action? Covered;

    /// <summary>A drop is being judged: the piece's button and the cell, still covered.</summary>
    public event Action<PuzzleSpawner, GridComponent>? Dropped;

    public event Action? LevelEnded;

    /// <summary>The end window has opened.</summary>
    public event Action? RunEnded;

    public static GameController? instance { get => field.Live; private set; }

    public List<GridComponent> gridComponents { get; } = [];

    public PuzzleSpawner? currentPuzzleSpawner { get; private set; }

    /// <summary>The last usable cell that the dragged piece entered, wherever the piece is now.</summary>
    public GridComponent? currentGridComponent { get; private set; }

    public int currentLevel { get; private set; }

    /// <summary>A level is ending.</summary>
    public bool transition { get; private set; }

    /// <summary>The picture is being viewed, and has been for <see cref="time"/> seconds.</summary>
    public bool count { get; private set; }

    public float time { get; private set; }

    public int life { get; private set; } = Lives;

    public int correctAnswers { get; private set; }

    public static void ClearInstance() => instance = null;

    /// <summary>The first call closes the opening tutorial, whatever it is given. Refused during a drag, as the pause is.</summary>
    public void TutorialClick(bool on)
    {
        if (transition || (on && touchController.track))
            return;
        if (!gameStarted)
        {
            gameStarted = true;
            tutorialWindow.TurnOff();
            levelWindows[currentLevel].TurnOn();
            return;
        }

        tutorial = fumeWindow.IsOn = tutorialWindow.IsOn = on;
        upBarController.SetTutorial(on);
        downBarController.SetTutorial(on);
    }

    /// <summary>
    /// Refused while a piece is dragged: its drop would be judged behind the window, and a level ended there would open its
    /// next window under this one.
    /// </summary>
    public void PauseClick(bool on)
    {
        if (transition || (on && touchController.track))
            return;
        pause = fumeWindow.IsOn = pauseWindow.IsOn = on;
        upBarController.SetPause(on);
        downBarController.SetPause(on);
    }

    /// <summary>Starts the viewing time. A level that the data lacks stays at its window.</summary>
    public void InitiateLevel()
    {
        if (upBarController.SetCurrentLevelPuzzles(currentLevel) is not { } cells)
            return;
        currentIndexList = cells;
        fumeWindow.TurnOff();
        levelWindows[currentLevel].TurnOff();
        count = true;
    }

    public void ComparePuzzleToGrid()
    {
        if (!runEnded && currentPuzzleSpawner is { } piece && currentGridComponent is { } cell)
            Judge(piece, cell);
        currentPuzzleSpawner = null;
        currentGridComponent = null;
    }

    public void AdvanceLevel()
    {
        transition = true;
        count = false;
        qz025tramelioSoundController.instance.PlaySfxNextLevel();
        SetGridAlpha(0);
        SetLevelTransition(true);
        After(transitionTime, currentLevel + 1 == levelWindows.Length ? GameOverRoutine : OpenNextLevel);
        LevelEnded?.Invoke();
    }

    public void GameOverRoutine()
    {
        transition = false;
        runEnded = true;

        // Only the pieces stop: after a loss the clock runs on behind the window.
        upBarController.SetLevelTransition(true);
        fumeWindow.TurnOn();
        gameOverWindow.InTransition(downBarController.GetTotalCorrectItens(), downBarController.GetTotalTime());
        RunEnded?.Invoke();
    }

    public void ChangeGridBackground() => gamePanel.Sprite = levelsBackgrounds[currentLevel];

    public void SetGridAlpha(float alpha) => gridComponents.ForEach(cell => cell.SetImageAlpha(alpha));

    public void ResetGridSpaw() => gridComponents.ForEach(cell => cell.SetCanCollide(true));

    public void SpawGridComponents()
    {
        for (int id = gridComponents.Count; id < copyLimit; id++)
        {
            var cell = spawObject.Copy(under: grid.Node).Get<GridComponent>();
            cell.SetId(id);
            cell.SetSprite(spriteHolder);
            cell.SetImageAlpha(0);
            gridComponents.Add(cell);
        }
    }

    public void SpawPuzzle(Node copy) => touchController.InitiateTracking(copy);

    public void LogPuzzleSpawner(PuzzleSpawner button) => currentPuzzleSpawner = button;

    public void LogGridComponent(GridComponent cell) => currentGridComponent = cell;

    protected override void OnStart()
    {
        instance ??= this;
        ChangeGridBackground();
        fumeWindow.TurnOn();
        tutorialWindow.TurnOn();
    }

    protected override void OnFrame()
    {
        if (!count || pause || tutorial || gameOver)
            return;
        time += Time.Delta;
        if (time < totalTime)
            return;
        count = false;
        time = 0;
        life = Lives;
        correctAnswers = 0;
        SetGridAlpha(1);
        SetLevelTransition(false);
        upBarController.SetCanSpaw(true);
        Covered?.Invoke();
    }

    private void Judge(PuzzleSpawner piece, GridComponent cell)
    {
        Dropped?.Invoke(piece, cell);
        if (piece.GetId() == cell.GetId())
        {
            qz025tramelioSoundController.instance.PlaySfxRight();
            downBarController.CorrectItemSelected();
            upBarController.CorrectItemSelected(piece);
        }
        else
        {
            qz025tramelioSoundController.instance.PlaySfxWrong();
            downBarController.WrongItemSelected(--life);
            upBarController.WrongItemSelected(piece);
            if (life == 0)
            {
                GameOverRoutine();
                return;
            }

            // A piece whose cell is given away counts for the level, though not for the run's total.
            upBarController.RemovePuzzleFromGame(cell.GetId());
        }

        cell.SetCanCollide(false);
        cell.SetImageAlpha(0);
        if (currentIndexList.Contains(cell.GetId()) && ++correctAnswers == Pieces)
            AdvanceLevel();
    }

    private void OpenNextLevel()
    {
        currentLevel++;
        fumeWindow.TurnOn();
        levelWindows[currentLevel].TurnOn();
        ChangeGridBackground();
        ResetGridSpaw();
        upBarController.SetCurrentLevelPuzzles(currentLevel);
        downBarController.ResetLife();
        transition = false;
    }

    private void SetLevelTransition(bool on)
    {
        upBarController.SetLevelTransition(on);
        downBarController.SetLevelTransition(on);
    }
}
