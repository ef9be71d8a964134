namespace qz010lotur;

/// <summary>The computer's side. It slides to where the ball will arrive, and now and then misjudges that.</summary>
public sealed class GameCharacterOpponent : GameCharacter
{
    private const float GlideTime = 0.2f;
    private const float LeftServingPlace = -1.2f;
    private const float RightServingPlace = 0.2f;

    /// <summary>A misjudged move overshoots by this much less than it can fall short.</summary>
    private const float ShortBias = 0.2f;

    public CharacterPositions allPositions = null!;

    /// <summary>It never misjudges a ball that comes nearer than this to its paddle.</summary>
    public float minDistanceXToFail;
    public float kroloFailChance = 0.25f;
    public float kelvuFailChance = 0.2f;
    public float lunjaFailChance = 0.15f;
    public float failDistanceVariant = 0.5f;

    private bool _isServing;
    private float _targetX;

    /// <summary>It has made up its mind about the incoming ball.</summary>
    private bool targetUpdated;

    public float chancesFail { get; private set; }

    public override bool IsServing
    {
        get => _isServing;
        set
        {
            _isServing = value;
            SetTargetX(Rng.Chance(0.5f) ? LeftServingPlace : RightServingPlace, GlideTime);
        }
    }

    public float GetTargetX() => _targetX;

    /// <summary>Slides to an x in a fixed time or, without one, at its own speed and with the risk of a misjudgement.</summary>
    public void SetTargetX(float x, float? fixTime = null)
    {
        if (_targetX == x)
            return;
        _targetX = fixTime is null ? x + Misjudgement(x - Node.X) : x;
        float timeToTargetX = fixTime ?? Math.Abs((_targetX - Node.X) / (CharacterSpeed / 1.5f));
        Node.StopTweens();
        Node.MoveXTo(_targetX, timeToTargetX).Ease(Ease.Linear);
    }

    protected override void OnStart()
    {
        TakeSide(Type.OPPONENT);
        chancesFail = character switch
        {
            Character.LUNJA => lunjaFailChance,
            Character.KROLO => kroloFailChance,
            _ => kelvuFailChance,
        };
        m_animator?.Trigger("serve");
    }

    protected override void OnFrame()
    {
        if (IsPaused)
            return;
        if (HoldsTheBall && Input.Pointer.WentDown)
        {
            Serve();
            m_animator?.Trigger("serve");
        }

        Move();
        Node.Face(_center);
        Animate(allPositions.At(Paddle.X));
    }

    private float Misjudgement(float distanceX)
    {
        bool tryFail = Rng.Range(1, 101) / 100f <= chancesFail;
        if (!tryFail || Math.Abs(distanceX) <= minDistanceXToFail)
            return 0;
        return Rng.Range(-failDistanceVariant, failDistanceVariant - ShortBias) * (distanceX > 0 ? 1 : -1);
    }

    private void Move()
    {
        if (IsReceiving && !targetUpdated)
            SetTargetX(Node.X + Ball.m_arcPath2.nodes[1].X - Paddle.X);
        else if (!IsReceiving && !HoldsTheBall)
            SetTargetX(0, GlideTime);
        targetUpdated = IsReceiving;
    }

    private void Animate(SlidePos position)
    {
        bool moved = position != currentSlidePosition;
        if (IsReceiving && (moved || ShouldSwing != slash))
        {
            if (slash)
                CarryStrokeOver();
            slash = ShouldSwing;
            m_animator?.Trigger(slash ? "slash_mode" : "move_mode");
            TakePosition(position);
        }
        else if (HoldsTheBall && moved)
        {
            m_animator?.Trigger("preparing_serve");
            TakePosition(position);
        }
    }

    /// <summary>A stretch of x, with both its ends.</summary>
    public readonly record struct RangePosition(float minX, float maxX)
    {
        public bool Holds(float x) => x >= minX && x <= maxX;
    }

    /// <summary>Which animation goes with the paddle's x. Whatever lies in no range is the extreme right.</summary>
    public sealed record CharacterPositions(RangePosition extremeLeftRange, RangePosition leftRange, RangePosition rightRange)
    {
        public SlidePos At(float x) =>
            extremeLeftRange.Holds(x) ? SlidePos.EXTREME_LEFT
            : leftRange.Holds(x) ? SlidePos.LEFT
            : rightRange.Holds(x) ? SlidePos.RIGHT
            : SlidePos.EXTREME_RIGHT;
    }
}
