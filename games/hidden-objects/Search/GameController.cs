namespace PluvoGames.Games.QZ031;

/// <summary>The rules: sets up each level, runs its clock, scores it and ends the run.</summary>
public sealed class GameController : Component
{
    private const float FirstLevelDelay = 1;

    /// <summary>Seconds between the end of a level or run and the window that reports it.</summary>
    public float timer;

    /// <summary>Each stands for the HUD's item picture of the same number.</summary>
    public List<Target> targetsList = [];
    public AssetsLoaderController assetLoader = null!;
    public int scoreAddPerPoint;
    public int scoreLosedPerError;

    /// <summary>Seconds for each level.</summary>
    public float totalTime;

    private bool initialPhase = true;

    public event Action? LevelSet;

    /// <summary>Raised while the target is still in its place.</summary>
    public event Action<Target>? Found;

    public event Action? Missed;

    public static GameController? instance { get => field.Live; private set; }

    /// <summary>None if the reskin has no record.</summary>
    public GameData? data { get; private set; }

    public int currentLevelIndex { get; private set; }

    public bool intro { get; private set; }

    public bool paused { get; private set; }

    public bool tutorial { get; private set; }

    public bool levelClear { get; private set; }

    public bool gameOver { get; private set; }

    /// <summary>A level has been set up.</summary>
    public bool play { get; private set; }

    public int countRight { get; private set; }

    /// <summary>The misses of this level. The chances that they use up belong to the whole run.</summary>
    public int countWrong { get; private set; }

    public int gameScore { get; private set; }

    /// <summary>Seconds left in this level.</summary>
    public float time { get; private set; }

    public int LevelCount => data?.listLevels.Count ?? 0;

    public bool IsClockRunning => play && !(HasEnded || intro || tutorial || paused);

    private static VisualController Visual => VisualController.instance!;

    private bool HasEnded => levelClear || gameOver;

    private bool HasNextLevel => currentLevelIndex + 1 < LevelCount;

    public void ToogleIntro()
    {
        if (HasEnded)
            return;
        intro = !intro;
        Visual.ToogleIntro(intro);
        if (!initialPhase || intro)
            return;
        ToogleTutorial();
        initialPhase = false;
    }

    public void ToogleTutorial()
    {
        if (HasEnded)
            return;
        tutorial = !tutorial;
        Visual.ToogleTutorial(tutorial);
    }

    public void TooglePause()
    {
        if (HasEnded)
            return;
        paused = !paused;
        Visual.TooglePause(paused);
    }

    public void NextLevel()
    {
        if (!levelClear || !HasNextLevel)
            return;
        levelClear = false;
        currentLevelIndex++;
        SetLevelConfig();
        Visual.ToogleLevelClear(false, gameScore);
    }

    /// <summary>For the two end windows only: it closes no other window and cancels no report that is on its way.</summary>
    public void RestartGame()
    {
        levelClear = gameOver = false;
        countRight = countWrong = gameScore = 0;
        Visual.ResetHudHits();
        currentLevelIndex = 0;
        SetLevelConfig();
        Visual.ToogleGameOver(false);
        Visual.ToogleGameClear(false, gameScore);
    }

    public bool ValidateTargetClick() => play && !HasEnded;

    /// <summary>Counts a tap on a target. The last one clears the level before this returns.</summary>
    public void Collect(Target target)
    {
        Visual.TargetClicked(target.index);
        Found.Notify(target);
    }

    public void WrongPlaceClicked()
    {
        if (HasEnded)
            return;
        Visual.WrongClicked();
        Missed.Notify();
    }

    public void AddScore() => countRight++;

    public void LooseScore() => countWrong++;

    /// <summary>A level with more misses than finds takes points away.</summary>
    public void CalculateGameScore() =>
        gameScore += (int)(time / totalTime * (countRight * scoreAddPerPoint - countWrong * scoreLosedPerError));

    public void LevelClear()
    {
        CalculateGameScore();
        levelClear = true;
        countRight = countWrong = 0;
        Run(ReportLevelClear());
    }

    public void GameOver()
    {
        gameOver = true;
        Run(ReportGameOver());
    }

    public void SetLevelConfig()
    {
        int level = currentLevelIndex;
        if (data is null || level >= LevelCount)
            return;
        Visual.SetPlayableImage(assetLoader.GetBackgroundSprite(level));
        Visual.SetHudImage(assetLoader.GetHudSprite(level));
        Visual.SetChanceImages(
            assetLoader.GetChanceBoxSprite(level), assetLoader.GetChanceOnSprite(level), assetLoader.GetChanceOffSprite(level));

        var drawn = data.listLevels[level].GetLevelSortedCharactersIndex();
        Visual.SetCharactersVisual(assetLoader.GetItenSpritesOnList(drawn));
        for (int i = 0; i < targetsList.Count; i++)
        {
            if (i < drawn.Count)
                targetsList[i].ActivateTarget(i, drawn[i].position.x, drawn[i].position.y);
            else
                targetsList[i].DeactivateTarget();
        }

        (play, time) = (true, totalTime);
        LevelSet.Notify();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        data = qz031DataController.instance.GetCurrentReskinData();
        if (data is null)
        {
            Log.Warning("There are no levels to play.");
        }
        else
        {
            assetLoader.LoadAssets(data);
            Run(SetUpFirstLevel());
        }

        ToogleIntro();
    }

    protected override void OnFrame()
    {
        if (!IsClockRunning)
            return;
        time -= Time.Delta;
        if (time > 0)
        {
            Visual.ConvertTimeToText(time);
            return;
        }

        play = false;
        GameOver();
    }

    private IEnumerator<Wait> SetUpFirstLevel()
    {
        yield return Wait.Seconds(FirstLevelDelay);
        while (assetLoader.IsLoading)
            yield return Wait.Frame;
        SetLevelConfig();
    }

    private IEnumerator<Wait> ReportLevelClear()
    {
        yield return Wait.Seconds(timer);
        if (HasNextLevel)
            Visual.ToogleLevelClear(true, gameScore);
        else
            Visual.ToogleGameClear(true, gameScore);
    }

    private IEnumerator<Wait> ReportGameOver()
    {
        yield return Wait.Seconds(timer);
        Visual.ToogleGameOver(true);
    }
}
