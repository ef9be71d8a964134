/*
 * Runs one timed match from setup to the final message. OnCreate picks the configuration and puts
 * a copy of its board in play, then OnStart loads the clock from it and dresses the display. From
 * there OnFrame moves the clock and the bonus while the state is Excecuting, so a window holds the
 * game up by changing that state. The endings meet in FinishGame, which hasFinished lets through
 * once.
 */
namespace PluvoGames.Games.Match3;

/// <summary>One timed game: the chosen character's board, the clock and the end. Its other file keeps the score.</summary>
public sealed partial class GameController : Component
{
    private const float BlinkBelow = 30;
    private const float SoundFade = 1;
    private const float MusicAtTheEnd = 0.3f;

    public SceneController sceneController = null!;
    public ResultsHolder resultsHolder = null!;
    public MatchManager defaultManager = null!;
    public List<Configuration> configurationList = [];
    public SpritesManager spritesManager = null!;
    public ColorChangeManager colorManager = null!;
    public Image playerPose = null!;
    public Image badge = null!;
    public Springy badgeAnimation = null!;
    public Label textTime = null!;
    public Colour normalColor;
    public Colour blinkColor;
    public float endingBonusTime = 2;
    public float finalSecondsTime = 5;

    private int currentCharIndex = 1;
    private bool toogleTutorial = true;
    private GameStates currentState;
    private bool count;
    private bool timeIsOver;
    private bool isGameEnding;
    private bool hasFinished;
    /// <summary>
    /// The time behind the text on display, or null once SetTimeText has written something else
    /// there.
    /// </summary>
    private float? shownTime;

    public static GameController? instance { get => field.Live; private set; }

    public Configuration currentConfiguration { get; private set; } = null!;

    /// <summary>Seconds left.</summary>
    public float time { get; private set; }

    /// <summary>Seconds counted so far.</summary>
    public float totalTime { get; private set; }

    private static qz027match3SoundController? Sounds => qz027match3SoundController.Instance;

    public GameStates GetCurrentGameState() => currentState;

    public int GetCurrentCharacterIndex() => currentCharIndex;

    public SpritesManager GetSpritesManager() => spritesManager;

    public bool GetTimeIsOver() => timeIsOver;

    public void SetTimeText(string text) => (textTime.Text, shownTime) = (text, null);

    /// <summary>Nothing leads out of the final message.</summary>
    public void GameStateUpdate(GameStates state)
    {
        if (!hasFinished)
            currentState = state;
    }

    /// <summary>
    /// Ignored outside Excecuting: a change asked for while a window is open is lost, not kept for
    /// later.
    /// </summary>
    public void SetCount(bool value)
    {
        if (currentState == GameStates.Excecuting)
            count = value;
    }

    public void AddExtraTime(float seconds)
    {
        if (hasFinished)
            return;
        // Leaves totalTime alone, as that counts time played. isGameEnding also stays set, so
        // climbing back above finalSecondsTime does not start the last-seconds sound again.
        time += seconds;
        ShowTime();
    }

    /// <summary>
    /// The ending by the clock: timeIsOver tells it from OpenFinalPopUp, which leaves the flag
    /// false.
    /// </summary>
    public void SetEndTime()
    {
        timeIsOver = true;
        FinishGame();
    }

    public void OpenFinalPopUp() => FinishGame();

    public void FinishGame()
    {
        if (hasFinished)
            return;
        (hasFinished, currentState) = (true, GameStates.FinalMessage);
        Sounds?.StopFadeOut("final-seconds", SoundFade);
        Sounds?.SetVolume("ingame-music", MusicAtTheEnd, SoundFade);
        Sounds?.PlaySound("times-up");

        // The copy is kept across scenes, to carry the character, score and medal to the results.
        var record = resultsHolder.Node.Copy().Get<ResultsHolder>();
        (record.index, record.score, record.ranking) = (currentCharIndex, score, currentRanking);
        record.Node.KeepAcrossScenes();
        SetBonus(false);
        GlobalEventSystem.OpenFinalMessagePopUp();
    }

    public void LoadResults() => sceneController.LoadResults();

    protected override void OnCreate()
    {
        instance ??= this;
        var choice = Node.Find<ConfigParser>();
        var chosen = configurationList.Find(configuration => configuration.configName == choice?.currentConfigName);
        // A missing choice or an unlisted name falls back to the first configuration and
        // defaultManager, so the list must hold at least one.
        currentConfiguration = chosen ?? configurationList[0];
        (chosen?.manager ?? defaultManager).Node.Copy();
        // Without a ConfigParser the character stays 1 and the tutorial stays on.
        if (choice is null)
            return;
        (currentCharIndex, toogleTutorial) = (choice.currentCharIndex, choice.toogleTutorial);
        // Cleared on the shared choice, so that the next game to read it starts without the
        // tutorial.
        choice.toogleTutorial = false;
    }

    protected override void OnStart()
    {
        playerPose.Sprite = spritesManager.GetPlayerPoseSprite(currentCharIndex);
        badge.Sprite = spritesManager.GetBadgeSprite(currentRanking);
        colorManager.ChangeColor(currentCharIndex);
        if (toogleTutorial)
            VisualController.instance!.TurnTutorialOn();
        (time, baseEnemyHp) = (currentConfiguration.totalTime, currentConfiguration.baseEnemyHp);
        ShowTime();
    }

    protected override void OnFrame()
    {
        if (currentState != GameStates.Excecuting)
            return;
        if (count)
            RunClock();
        if (m_bonus)
            RunBonus();

        // A wave from 0 to 1 and back each second: 10.0 gives 0 and 10.5 gives 1. Below 0.5 the
        // text has its blink colour, so it shows around each whole second and vanishes for the
        // half second between.
        float blinkTime = 1 - Math.Abs(time * 2 % 2 - 1);
        textTime.Colour = time > BlinkBelow ? normalColor : blinkTime < 0.5f ? blinkColor : Colour.Clear;
    }

    private void RunClock()
    {
        time -= Time.Delta;
        totalTime += Time.Delta;
        if (time < finalSecondsTime && !isGameEnding)
        {
            isGameEnding = true;
            Sounds?.PlaySound("final-seconds");
        }

        // Exactly 0 is still shown; below it the game ends and the text keeps its last reading.
        if (time < 0)
            SetEndTime();
        else
            ShowTime();
    }

    private void ShowTime()
    {
        if (!ClockText.ReadAlike(shownTime, time))
            SetTimeText(Utility.ConvertTimeToText(time));
        // Must follow SetTimeText, which sets shownTime to null.
        shownTime = time;
    }
}
