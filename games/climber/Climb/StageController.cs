/*
 * Runs a climb from set-up to game over and holds the state that the heroine, the walls and the
 * wave share. Points go through AddPoints to CheckLevelUp, which raises the level or prepares the
 * change at a checkpoint. A death goes through LoseGame, which either puts a new heroine into the
 * same climb or stops the clock and records the result. OnFrame then waits on unscaled time, since
 * Time.Scale is 0, and loads what follows.
 */
namespace qz012kelmo;

/// <summary>One climb: its set-up, score, level, energy and lives, and its end.</summary>
public sealed partial class StageController : Component
{
    private const int FirstExtraLifeCheckpoint = 5;
    private const float WaveRetreat = -5;

    private static readonly string[] LevelUpMessages =
    [
        "Novo Desafio!", "Parabéns", "Continue Subindo!", "Incrível!", "Muito bem!", "Fantástico!", "Que altura!", "Nota 10",
        "Continue! Vai!", "Impressionante!",
    ];

    public AudioController? aControl;
    public Node canvas = null!;
    public SpriteView bg = null!;
    public WallsController wallControl = null!;
    public Label scoreTxt = null!;
    public Label scoreNextTxt = null!;
    public WaveMeter waveMeter = null!;
    public GameHud hud = null!;
    public CameraController cam = null!;
    public Node levelUpTxt = null!;
    public List<PowerUpBtn> powerUpBtns = [];
    public Node gControlPfb = null!;
    public Node playerPfb = null!;
    public Node deathWavePfb = null!;
    public string heroClass = HeroClass.Speed;
    public float initialProgression;
    public float levelUpDelay;
    public int energyMax = 1;
    public int extraLifeGap = 1;
    public float zoomMod;
    public float screenBotGap;
    public float gameOverDelay;

    // What the heroine, the walls and the wave read and write as the climb goes on.
    public Data? data;
    public DeathWave deathWave = null!;
    public Node? firstWall;
    public LevelDesign lvlDes = null!;
    /// <summary>
    /// World units for each pixel of the screen's height: a background 20 units high on 1000 pixels
    /// gives 0.02.
    /// </summary>
    public float ratio;
    public bool threeChars;
    public int lanesCount;
    public float progression;
    public float dWaveProg;
    public int maxLevel;
    public int level = 1;
    public int nextLevel;
    public int cpTotal;
    public int score;
    public int energy;
    public bool extraLife;
    public float screenTop;
    public float screenBot;
    public float edgeShort;
    public float edgeLong;
    public float edgeLeft;
    public float edgeRight;
    public bool gameLost;
    public float playerLastX;

    private GameController gControl = null!;
    private DevTools devTools = null!;
    private float pwrUpChance;
    private float gameOverTimer;
    private float levelUpTimer;

    public Player? player { get => field.Live; private set; }

    /// <summary>The power-up that is in the shaft.</summary>
    public Node? powerUp { get => field.Live; set; }

    /// <summary>
    /// Without shared data the climb keeps its default class, and no result is recorded at its end.
    /// A relay starts with the speed heroine, and only the stage's own heroClass changes as she is
    /// replaced.
    /// </summary>
    public void SetData(Data? shared)
    {
        if (shared is null)
            return;

        data = shared;
        threeChars = shared.heroClass == HeroClass.Trio;
        heroClass = threeChars ? HeroClass.Speed : shared.heroClass;
    }

    public void PreparePlayerToMove(string direction) => player?.PrepareToMove(direction);

    public void MovePlayer() => player?.ReadyToMove();

    public void AddPoints(int points)
    {
        score += points;
        UpdateScore();
        CheckLevelUp();
    }

    public void UpdateScore() => scoreTxt.Text = $"{score}";

    /// <summary>A one-lane level ends at once; a two-lane level at a checkpoint, which this asks for.</summary>
    public void CheckLevelUp()
    {
        // The score is compared once per call, so a large gain raises the level by one at most,
        // and the next points can raise it again.
        if (score < nextLevel)
            return;

        if (lvlDes.LevelChart("lanes") == 1)
        {
            LevelUp(reset: false);
            return;
        }

        player?.SetPreparingTransition(true);
        wallControl.spawnObj = false;
    }

    public void LevelUp(bool reset)
    {
        // The level changes first, because LevelChart reads it for the values below.
        level = reset ? 1 : level + 1;
        if (!reset)
            wallControl.spawnObj = false;
        // At the first call, from OnStart, there is no heroine yet, which keeps this from touching
        // a wave that has not been made.
        if (player is { hookOn: false })
            deathWave.SetSpeed(1);

        lanesCount = (int)lvlDes.LevelChart("lanes");
        pwrUpChance = (int)lvlDes.LevelChart("powerUp");
        nextLevel = (int)lvlDes.LevelChart("xp");
        scoreNextTxt.Text = $"{nextLevel}";
        // Odd levels have one lane in the chart; only the step to two lanes gets the roof and the
        // message.
        if (level % 2 == 1)
            return;

        wallControl.transitionRoof = true;
        ShowLevelUpTxt();
    }

    public void ShowLevelUpTxt()
    {
        // Level 2 takes the first message. From maxLevel on the last two serve, so level 8 shows
        // the last but one. Level 1 must not come here, as it would give index -1.
        var message = level < maxLevel ? LevelUpMessages[level - 2] : LevelUpMessages[^(2 - level % 2)];
        levelUpTxt.FindBelow<Label>()!.Text = message;
        levelUpTxt.Active = true;
        levelUpTimer = Time.Now + levelUpDelay;
        qz012kelmoSoundController.instance.PlaySectionClear();
    }

    public void PowerUp()
    {
        energy = 1;
        powerUp = null;
        UpdSpecialButton(true);
    }

    public void UsePower()
    {
        // A refused tap returns before the energy is spent, so the power stays ready for the next
        // one.
        if (gameLost || player is not { onCheckPoint: false } heroine || energy != energyMax)
            return;
        if (heroClass == HeroClass.Speed && heroine.onAir)
            return;

        energy = 0;
        UpdSpecialButton(false);
        heroine.UsePower(heroClass);
    }

    public void UpdSpecialButton(bool active)
    {
        foreach (var button in powerUpBtns)
            button.UpdSprite(active);
    }

    public void NewCheckpoint()
    {
        cpTotal++;
        // With an extraLifeGap of 3, checkpoints 6, 9 and 12 give a life. Lives do not add up, and
        // the relay earns none here, since LoseGame uses the same flag to bring in its next
        // heroine.
        if (cpTotal >= FirstExtraLifeCheckpoint && !threeChars && cpTotal % extraLifeGap == 0)
            extraLife = true;
    }

    public void LoseGame()
    {
        if (gameLost || player is not { } heroine)
            return;

        qz012kelmoSoundController.instance.PlayDefeatActivate();
        qz012kelmoSoundController.instance.StopWaveLoop();
        heroine.ShowDefeat();
        if (threeChars)
        {
            playerLastX = heroine.Node.X <= 0 ? edgeLeft : edgeRight;
            // Decided by the heroine who has just fallen, so before heroClass changes: speed hands
            // over to magic, magic to defense, and after defense the climb ends.
            extraLife = heroClass != HeroClass.Defense;
            heroClass = heroClass == HeroClass.Speed ? HeroClass.Magic : HeroClass.Defense;
        }

        if (threeChars || extraLife)
        {
            // Switched off at once, so that whatever else she touches in this step cannot cost another life.
            heroine.Node.Active = false;
            heroine.Node.Destroy();
        }

        if (extraLife)
            ReturnFromDeath();
        else
            PrepareGameOver();
    }

    /// <summary>
    /// The order matters: the measures and the lane count come before the walls, the heroine before
    /// the wave that is handed to her, and the walls before the pattern, which is placed by their
    /// edges.
    /// </summary>
    protected override void OnStart()
    {
        var controller = Node.FindTagged(Tags.GameController) ?? gControlPfb.Copy();
        gControl = controller.Get<GameController>();
        devTools = controller.Get<DevTools>();
        devTools.sControl = this;
        lvlDes = Get<LevelDesign>();

        float height = bg.Sprite!.WorldSize.Y;
        ratio = height / Screen.Height;
        screenTop = height + zoomMod;
        screenBot = -screenTop;
        maxLevel = (int)lvlDes.LevelChart("max");
        LevelUp(reset: true);
        progression = initialProgression;

        wallControl.Node.Position = new(0, screenTop, -4);
        wallControl.SpawnWalls(starting: true, lanesCount, aboveDefaultY: false, cp: false);
        wallControl.SpawnWalls(starting: false, lanesCount, aboveDefaultY: false, cp: false);
        wallControl.SpawnWalls(starting: false, lanesCount, aboveDefaultY: true, cp: false);
        SpawnPlayer(onExtraLife: false);
        SpawnDeathWave();
        UpdateScore();
        UpdSpecialButton(false);
        DefineObjPattern();
    }

    protected override void OnFrame()
    {
        // A child who has just chosen to leave is not fetched back.
        if (gameLost && Time.UnscaledNow > gameOverTimer && Scenes.Next is null)
            ShowGameOver();
        // This timer runs on scaled time, so a message still showing when the climb is lost stays
        // up.
        if (levelUpTxt.Active && Time.Now > levelUpTimer)
            levelUpTxt.Active = false;
    }

    private void SpawnPlayer(bool onExtraLife)
    {
        var heroine = playerPfb.Copy().Get<Player>();
        // Each holder is given the new heroine here, or it would keep the one who was destroyed.
        player = wallControl.player = devTools.player = waveMeter.player = heroine;
        (heroine.wallsControl, heroine.cam, heroine.sControl) = (wallControl, cam, this);
        heroine.SetStartPos();
        waveMeter.SetMeter();
        foreach (var button in powerUpBtns)
            button.UpdTheme();
        // The first heroine comes before the wave exists, and SpawnDeathWave joins the two. A
        // later one is joined below to the wave already in the climb, and uses up the extra life.
        if (!onExtraLife)
            return;

        (deathWave.player, heroine.dWave) = (heroine, deathWave);
        wallControl.spawnObj = false;
        extraLife = false;
    }

    private void SpawnDeathWave()
    {
        deathWave = deathWavePfb.Copy().Get<DeathWave>();
        (deathWave.sControl, deathWave.bg, deathWave.player) = (this, bg, player);
        waveMeter.dWave = player!.dWave = deathWave;
    }

    private void ReturnFromDeath()
    {
        SpawnPlayer(onExtraLife: true);
        deathWave.SetSpeed(WaveRetreat);
    }

    private void PrepareGameOver()
    {
        gameLost = true;
        Time.Scale = 0;
        if (data is not null)
        {
            (data.lastScore, data.lastRank) = (score, cpTotal);
            // The rank that is kept is the number of checkpoints, and here it goes before the
            // score.
            data.UpdateHighScore(cpTotal, score);
        }

        gameOverTimer = Time.UnscaledNow + gameOverDelay;
    }

    private void ShowGameOver()
    {
        // With no data there is no result to show, so the game is loaded instead.
        if (data is null)
            gControl.LoadGame();
        else
            gControl.LoadGameOver();
    }
}
