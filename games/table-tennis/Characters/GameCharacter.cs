namespace qz010lotur;

/// <summary>Either side of a match: its look, its paddle, its serve and its record.</summary>
public abstract class GameCharacter : Component
{
    public const string record_prefix = "character_record_";

    /// <summary>The share of the second arc from which the receiver swings.</summary>
    private const float StrokeFrom = 0.3f;

    public float _characterSpeed = 1;
    public Node _table = null!;

    /// <summary>The object of the <see cref="InGameControl"/>.</summary>
    public Node GameController = null!;

    /// <summary>A ball is only aimed at this character between the x of these two.</summary>
    public Node minBallX = null!;
    public Node maxBallX = null!;
    public StatePlayer? m_animator;
    public StateMachine? kroloController;
    public StateMachine? lunjaController;
    public StateMachine? kelvuController;

    /// <summary>They lend their machines to KROLO, LUNJA and KELVU, in that order, where the package brought none.</summary>
    public StatePlayer animatorHolder_1 = null!;
    public StatePlayer animatorHolder_2 = null!;
    public StatePlayer animatorHolder_3 = null!;

    /// <summary>The middle of the table's other end.</summary>
    protected Vector3 _center;

    /// <summary>It is in its stroke.</summary>
    protected bool slash;
    private float slashTime;

    public enum Character
    {
        LUNJA,
        KROLO,
        KELVU,
    }

    public enum Type
    {
        PLAYER,
        OPPONENT,
    }

    public enum SlidePos
    {
        EXTREME_LEFT = -2,
        LEFT = -1,
        RIGHT = 1,
        EXTREME_RIGHT = 2,
    }

    public Character character { get; private set; }

    public Type myType { get; private set; }

    public SlidePos? currentSlidePosition { get; protected set; }

    public virtual bool IsServing { get; set; }

    /// <summary>The paddle was flipped to the right of the body.</summary>
    public bool PaddleSide { get; private set; }

    public float CharacterSpeed => _characterSpeed * Ball.speedMultiplier;

    public Node Paddle => Node["Paddle"];

    protected static Ball Ball => PingPongGame.Instance.Ball;

    // Stopped time also holds them, as while the house asks whether to leave the match.
    protected bool IsPaused => GameController.Get<InGameControl>().Pausado || Time.Scale == 0;

    protected bool HoldsTheBall => IsServing && Ball.Status == BallStatus.WaitingServe;

    protected bool IsReceiving => Ball.Status == BallStatus.InPlay && Ball.lastTouch != this;

    protected bool ShouldSwing => IsReceiving && Ball is { currentPathIndex: 1, pathPoint: > StrokeFrom };

    public static Character GetCharacter(Type type) =>
        type == Type.PLAYER ? PersistentObject.instance!.character : PersistentObject.instance!.opponent;

    public static int GetRecord(Character character) => Services.Preferences.GetInt(RecordKey(character));

    /// <summary>Stores the value only if it beats the record.</summary>
    public static void SetRecord(Character character, int value)
    {
        if (value > GetRecord(character))
            Services.Preferences.SetInt(RecordKey(character), value);
    }

    public void SetPositions(Character shown) => m_animator?.Machine = shown switch
    {
        Character.LUNJA => lunjaController ??= animatorHolder_2.Machine,
        Character.KROLO => kroloController ??= animatorHolder_1.Machine,
        _ => kelvuController ??= animatorHolder_3.Machine,
    };

    public void Serve()
    {
        if (!IsServing || IsPaused)
            return;
        IsServing = false;
        var direction = Paddle.Forward + Vector3.UnitY;
        if (myType == Type.OPPONENT)
            direction.Z = -direction.Z;

        // The paddle's turn counts twice: the player serves across the table, and the opponent straight down it.
        Ball.Serve(Vector3.Transform(direction, Paddle.Rotation));
    }

    public void FlipPaddle()
    {
        Paddle.LocalPosition = Paddle.LocalPosition.WithX(-Paddle.LocalPosition.X);
        Paddle.LocalAngles = new Vector3(0, -Paddle.LocalAngles.Y, 0);
        PaddleSide = Paddle.LocalPosition.X > 0;
    }

    public IEnumerator<Wait> ResetSlashTime()
    {
        yield return Wait.EndOfFrame;
        m_animator?.Play(m_animator.Current.Name, slashTime, layer: 0);
    }

    protected void TakeSide(Type side)
    {
        _center = _table.Position + Vector3.UnitZ * (side == Type.PLAYER ? 1 : -1) * _table.WorldScale.Z / 2;
        (myType, character) = (side, GetCharacter(side));
        SetPositions(character);
    }

    /// <summary>Lets a stroke go on from where it is, although the animation is about to change with the position.</summary>
    protected void CarryStrokeOver()
    {
        slashTime = m_animator?.Current.Progress ?? 0;
        Run(ResetSlashTime(), nameof(ResetSlashTime));
    }

    protected void TakePosition(SlidePos position)
    {
        currentSlidePosition = position;
        m_animator?.Set("index_pos", (int)position);
    }

    private static string RecordKey(Character character) => record_prefix + character.ToString().ToLowerInvariant();
}
