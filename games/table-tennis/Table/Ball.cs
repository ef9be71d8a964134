/*
 * Carries a rally from serve to point. NewPoint parks the ball on the server's paddle, Serve
 * releases it and plans a path, and Travel moves it along that path while it is in play.
 * OnHullEnter then settles what each contact means: a table touch marks the bounce, a paddle turns
 * the direction and plans the next path, and a dead zone ends in a point. The last hitter and the
 * bounce flag, shared by these steps, decide whether a contact is a return or a point.
 */
namespace qz010lotur;

/// <summary>The ball. It follows a path that is planned at every stroke, and its contacts decide returns and points.</summary>
public sealed partial class Ball : Component
{
    public const string PaddleTag = "Paddle";
    public const string TableTag = "Table";
    public const string DeadZoneTag = "Dead Zone";
    public const float Size = 0.07f;

    /// <summary>Grows with every return, and speeds up the characters too.</summary>
    public static float speedMultiplier = 1;

    public Node shadowObject = null!;
    public float _initialSpeed = 1;
    public float _speedIncreaseRatio = 0.05f;
    public float maxMultiplier = 2;
    public SoundSource soundEffect = null!;
    public List<Sound> bounceSounds = [];
    public List<SoundSource?> bounceSoundsSOURCE = [];
    public List<Sound> hitSounds = [];
    public List<SoundSource?> hitSoundsSOURCE = [];

    /// <summary>The object of the <see cref="InGameControl"/>.</summary>
    public Node GameController = null!;

    /// <summary>
    /// In scene units per second: Travel divides it by the path's length to get the fraction to
    /// advance.
    /// </summary>
    private float _currentSpeed;
    private GameCharacter? _lastTouch;

    /// <summary>It has touched the table since the last paddle.</summary>
    private bool _bounced;

    public event Action? Bounced;

    public event Action? Returned;

    public BallStatus Status { get; private set; }

    /// <summary>The line along which the path is planned, not the ball's velocity.</summary>
    public Vector3 MovementDirection { get; private set; }

    public float CurrentSpeed => _currentSpeed;

    public GameCharacter? lastTouch => _lastTouch;

    private static PingPongGame Match => PingPongGame.Instance;

    private InGameControl Hud => GameController.Get<InGameControl>();

    /// <summary>
    /// Leaves the current speed alone, so new values count from the next NewPoint or return.
    /// </summary>
    public void SetConfig(float initialSpeed, float initialMultiplier, float multiplierCap) =>
        (_initialSpeed, speedMultiplier, maxMultiplier) = (initialSpeed, initialMultiplier, multiplierCap);

    public void NewPoint(GameCharacter serve)
    {
        shadowObject.Active = false;
        Status = BallStatus.WaitingServe;
        MovementDirection = Vector3.Zero;
        // The serve ignores the multiplier, which still carries over: at 1.2, with a ratio of
        // 0.05, the first return flies at 1.25 times the initial speed.
        _currentSpeed = _initialSpeed;
        _bounced = false;
        // Detached first, so that the size is set in the scene's units and not in those of a
        // paddle.
        Node.Parent = null;
        Node.LocalScale = new Vector3(Size);
        Node.Parent = serve.Paddle;
        Node.LocalPosition = Vector3.Zero;
        // The server counts as the last to touch, so its own paddle cannot hit the serve and the
        // path is aimed at the other character.
        _lastTouch = serve;
    }

    public void Serve(Vector3 forward)
    {
        Status = BallStatus.InPlay;
        Node.Parent = Match.Node;
        Node.LocalRotation = Quaternion.Identity;
        MovementDirection = forward;
        BuildPath();
        // Only the start is stored, so the ray met no wall and the arcs are still those of an
        // earlier stroke.
        if (_path.Count == 1)
            AimStraightAtReceiver();
        _currentPathPos = 0;
    }

    protected override void OnStart() => _currentSpeed = _initialSpeed;

    protected override void OnHullEnter(Hull other)
    {
        if (Status != BallStatus.InPlay)
            return;
        switch (other.Tag)
        {
            case PaddleTag:
                MeetPaddle(other.Node);
                break;
            case TableTag:
                _bounced = true;
                PlayOneOf(bounceSoundsSOURCE, bounceSounds);
                Bounced.Notify();
                break;
            case DeadZoneTag:
                LeavePlay(other.Node.Name);
                break;
        }
    }

    private void MeetPaddle(Node paddle)
    {
        var hitter = paddle.FindAbove<GameCharacter>();
        // One hitter cannot strike twice in a row, so lingering contact with the paddle that sent
        // the ball does nothing.
        if (hitter == _lastTouch)
            return;
        PlayOneOf(hitSoundsSOURCE, hitSounds);
        // Struck before it bounced. The hitter is not recorded yet, so _lastTouch is still the one
        // who sent the ball.
        if (!_bounced)
        {
            Log.Info("ponto pq paddle sem BOUNCE");
            Match.PointLastTouch(_lastTouch);
            return;
        }

        // Set before BuildPath, which takes the receiver to be the opponent of this character.
        _lastTouch = hitter;
        if (hitter is GameCharacterPlayer)
            Hud.Pontuacao += PersistentObject.instance!.gameConfig.pointPerReflect;

        // The normal is longer than 1 on purpose: that flattens the angle of the return.
        var normal = ((3 * paddle.Forward + Match.Table.Position - paddle.Position) / 4).WithY(0);
        // A mirror reflection, made a unit vector again. With a normal of (0, 0, 1.5), a direction
        // of (0.6, 0, -0.8) becomes (0.6, 0, 2.8), or about (0.21, 0, 0.98); a unit normal would
        // give (0.6, 0, 0.8).
        MovementDirection = (MovementDirection - 2 * Vector3.Dot(normal, MovementDirection) * normal).Unit;
        speedMultiplier = Math.Min(speedMultiplier + _speedIncreaseRatio, maxMultiplier);
        Log.Info($"Current Multiplier: {speedMultiplier}");
        (_bounced, _currentSpeed) = (false, _initialSpeed * speedMultiplier);
        BuildPath();
        _currentPathPos = 0;
        Returned.Notify();
    }

    private void LeavePlay(string zone)
    {
        // The zone's name counts only after a bounce. Without one the ball missed the table, and
        // the last hitter decides the point.
        if (_bounced && zone.Contains("Opponent"))
        {
            Match.PointPlayer();
        }
        else if (_bounced && zone.Contains("Player"))
        {
            Match.PointOpponent();
            speedMultiplier = 1;
        }
        else
        {
            Match.PointLastTouch(_lastTouch);
        }
    }

    private void PlayOneOf(List<SoundSource?> sources, List<Sound> clips)
    {
        if (GlobalGameSettings.SoundIsMuted)
            return;
        // An entry may be null; a clip is then drawn separately, so the two lists need not match
        // by index.
        if (ListPlus.PickRandomOne(sources) is { } source)
            source.Play();
        else
            soundEffect.Play(ListPlus.PickRandomOne(clips));
    }
}
