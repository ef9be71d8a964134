/*
 * Counts the points of a match and leads it from one serve to the next. OnStart prepares the first
 * service. After a rally, PointPlayer or PointOpponent records the winner and passes to EndRally,
 * which tells the listeners, checks for the end and prepares the next service. Meanwhile OnFrame
 * moves the ball and OnLateFrame lights its lane. The characters reach the ball through the static
 * Instance, and the settings come from PersistentObject, which must exist before OnStart.
 */
namespace qz010lotur;

/// <summary>The rules of a match: whose serve it is, the points, the lit lane and the end.</summary>
public sealed class PingPongGame : Component
{
    private const float GameOverDelay = 0.5f;

    private static PingPongGame? _instance;

    public Ball _ball = null!;
    public GameCharacter _player = null!;
    public GameCharacter _opponent = null!;
    public Node _table = null!;
    public Node[] tableLanes = [];
    public StatePlayer ballOutAnimator = null!;
    public Sound? ballOutWinSound;
    public Sound? ballOutLoseSound;
    public SoundSource? ballOutWinSoundSOURCE;
    public SoundSource? ballOutLoseSoundSOURCE;
    public InGameControl ingameControl = null!;

    private int _pointsPlayer;
    private int _pointsOpponent;
    private GameCharacter? _currentServer;

    public event Action? OnScored;

    /// <summary>Asked for before the scene's own exists, it makes an empty match.</summary>
    public static PingPongGame Instance => _instance = _instance.Live ?? new Node("Ping Pong Game").Add<PingPongGame>();

    public static float CurrentSpeed => Instance.Ball.CurrentSpeed;

    public Ball Ball => _ball;

    public Node Table => _table["Table"];

    public Node Net => Table["Net"];

    public int PointsPlayer => _pointsPlayer;

    public int PointsOpponent => _pointsOpponent;

    /// <summary>Who won the last point; nobody before the first.</summary>
    public GameCharacter? lastPointer { get; private set; }

    private static PersistentObject.IngameValues Config => PersistentObject.instance!.gameConfig;

    /// <summary>
    /// Anyone who is not the player, null included, gets the player as opponent.
    /// </summary>
    public GameCharacter GetOpponentOf(GameCharacter? character) => character == _player ? _opponent : _player;

    /// <summary>
    /// The point goes to the character passed in, so the caller decides who earned it. Null counts
    /// for the opponent.
    /// </summary>
    public void PointLastTouch(GameCharacter? lastCharacter)
    {
        if (lastCharacter == _player)
            PointPlayer();
        else
            PointOpponent();
    }

    public void PointPlayer()
    {
        // Set before EndRally, because the listeners and SetupService both read it.
        lastPointer = _player;
        ingameControl.Pontuacao += Config.pointsPerRound;
        ingameControl.AtualizarRounds(++_pointsPlayer, Config.Rounds);
        EndRally("win", ballOutWinSoundSOURCE, ballOutWinSound);
    }

    public void PointOpponent()
    {
        lastPointer = _opponent;
        // Neither the score nor the rounds text changes here, as both show only the player's side.
        _pointsOpponent++;
        EndRally("lose", ballOutLoseSoundSOURCE, ballOutLoseSound);
    }

    public void SetupService()
    {
        // The winner of the last point serves. Before the first point lastPointer is null, so the
        // player begins.
        _currentServer = lastPointer == _opponent ? _opponent : _player;
        _currentServer.IsServing = true;

        // In this order, the serve still flies at the previous point's speed.
        _ball.NewPoint(_currentServer);
        // The player's own points choose the speeds, not the rallies played: at 0 to 2 firstRound
        // still applies, and from 2 points on thirdRound does.
        var round = _pointsPlayer switch
        {
            0 => Config.firstRound,
            1 => Config.secondRound,
            _ => Config.thirdRound,
        };
        _ball.SetConfig(round.initialSpeed, round.initialMultiplier, round.maxSpeedMultiplier);
    }

    public void CheckWinCon()
    {
        // Rounds is the number of points that wins, not the number played: if it is 3, the match
        // goes on at 2 to 2 and ends at 3 to 2.
        if (Math.Max(_pointsPlayer, _pointsOpponent) < Config.Rounds)
            return;
        // Stored before the delayed scene change, with the points as they stand at the deciding
        // rally.
        PersistentObject.instance!.lastResult = new(_pointsPlayer, _pointsOpponent, ingameControl.Pontuacao);
        After(GameOverDelay, LoadGameOver);
    }

    public void LoadGameOver() => Scenes.Load(TableTennisModule.GameOver);

    /// <summary>
    /// The newest match replaces the instance, as when a restart reloads the scene.
    /// </summary>
    protected override void OnCreate() => _instance = this;

    protected override void OnStart()
    {
        SetupService();
        ingameControl.AtualizarRounds(_pointsPlayer, Config.Rounds);
    }

    protected override void OnFrame() => _ball.Travel();

    protected override void OnLateFrame()
    {
        // A lane lights only while a ball last touched by the opponent is in play, so the lanes
        // are dark during a wait for the serve and after the player's own stroke.
        bool incoming = _ball is { Status: BallStatus.InPlay, lastTouch: GameCharacterOpponent };
        for (int i = 0; i < tableLanes.Length; i++)
            tableLanes[i].Active = incoming && i == _ball.laneIndex;
    }

    private void EndRally(string trigger, SoundSource? source, Sound? clip)
    {
        // Listeners run first: they find the points and lastPointer updated, but the next service
        // not yet prepared.
        OnScored.Notify();
        CheckWinCon();
        SetupService();
        ballOutAnimator.Trigger(trigger);
        SoundPlayer.PlayUnlessMuted(source, clip);
    }
}
