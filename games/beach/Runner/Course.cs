namespace qz018tovikepraia;

/// <summary>The run along the beach: its speed, and the levels that follow each other by scrolling time.</summary>
public sealed class Course
{
    public Level[] level = [];
    public PlayerController playerController = null!;
    public SpawnerController spawnerController = null!;

    /// <summary>The speed to go back to after a stop.</summary>
    private float tempSpeed;
    private int _currentLevel;

    /// <summary>Raised for the first level and each new one, but not when the last repeats.</summary>
    public event Action? LevelBegan;

    /// <summary>The speed for all that lies on the beach, under either generation; none without a controller.</summary>
    public static float? Speed => GameController.instance?.scrollingSpeed ?? GameControllerNew.instance?.scrollingSpeed;

    public float scrollingSpeed { get; private set; }

    public float _timeCountMainPhase { get; private set; }

    public Level Current => level[GetLevel()];

    public int GetLevel() => Math.Min(_currentLevel, level.Length - 1);

    public void Rewind() => _currentLevel = 0;

    public void Begin()
    {
        LevelBegan.Notify();
        EnterLevel();
    }

    public void Advance()
    {
        if (scrollingSpeed < 0)
            _timeCountMainPhase += Time.Delta;
        if (_timeCountMainPhase > Current.time)
            spawnerController.ActivateSpawn(false);
        if (_timeCountMainPhase > Current.time + Current.endingTime)
            NextLevel();
    }

    public void Stop()
    {
        if (scrollingSpeed < 0)
            tempSpeed = scrollingSpeed;
        scrollingSpeed = 0;
    }

    public void Resume()
    {
        if (scrollingSpeed == 0)
            scrollingSpeed = tempSpeed;
    }

    private void NextLevel()
    {
        if (_currentLevel < level.Length - 1)
        {
            _currentLevel++;
            LevelBegan.Notify();
        }

        EnterLevel();
    }

    private void EnterLevel()
    {
        scrollingSpeed = tempSpeed = Current.speed;
        playerController.snakeSpeed = Current.snakeSpeed;
        _timeCountMainPhase = 0;
        spawnerController.ActivateSpawn(true);
    }
}
