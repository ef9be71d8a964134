namespace qz002quelt;

/// <summary>The ball. It follows its arcs by formula, one physics step at a time, and speeds up as the game goes on.</summary>
public sealed partial class Ball : OnLanes
{
    public const string Tag = "Ball";
    public const string FootTag = "Foot";
    public const string GroundTag = "Ground";
    public const float FullScale = 1.7f;
    public const float StartHeight = 1.6f;
    public const int PlayOrder = 4;

    // Speeds are physics steps to an arc, so fewer is faster.
    private const float FirstSpeed = 100;
    private const float SpeedStep = 14;
    private const float LastSpeedBelow = 60;
    private const float SecondsToASpeed = 20;
    private const float IndicatorTime = 0.1f;

    public Node indicator = null!;
    public SoundSource soundKick = null!;

    /// <summary>The ball's shading, which turns against its spin so that the light stays put.</summary>
    public Node shadow = null!;

    private readonly float mult = 1;

    /// <summary>How far along a bounce in place it is, or its x during a hop.</summary>
    private float acm = LaneWidth / 2;

    /// <summary>Seconds towards the next speed step; during a shot, the clock of its stages.</summary>
    private float timer;

    /// <summary>The arc is a hop to the next lane.</summary>
    private bool move;
    private bool right;

    /// <summary>A speed step is due at the next kick-up.</summary>
    private bool change;

    /// <summary>The speed timer runs.</summary>
    private bool count = true;

    /// <summary>The last speed step has been made.</summary>
    private bool limit;
    private bool game_over;
    private Node locale = null!;
    private Node destiny = null!;
    private int controller_param;

    /// <summary>Degrees of spin a step.</summary>
    private int rotate;

    public float ball_speed { get; private set; } = FirstSpeed;

    private static Player Figure => Node.FindTagged(Player.Tag)!.Get<Player>();

    private float factor => LaneWidth / ball_speed;

    /// <summary>The lane in which it will come down.</summary>
    public int GetControllerParam() => controller_param;

    public void Restart()
    {
        game_over = move = right = change = limit = false;
        count = true;
        timer = 0;
        ball_speed = FirstSpeed;
        acm = LaneWidth / 2;
        Node.XY = new(point0.X, StartHeight);
        AimAtCentre();
        ResetShot();
    }

    /// <summary>Chooses the arc that follows a kick-up: in place, right or left, each as likely as the others.</summary>
    public void ChangeBehaviours()
    {
        TradeFactors();
        int way = Rng.Range(0, 6) % 3;
        rotate = Rng.Range(0, 3);
        move = way != 0;
        if (move)
        {
            right = way == 1 ? controller_param < EdgeLane : controller_param == -EdgeLane;
            controller_param += right ? 1 : -1;
            ChangeDestiny();
        }

        Node.Position = locale.Position;
        acm = move ? locale.X : 0;
    }

    public void TradeFactors()
    {
        if (limit || !change)
            return;
        DownMulti();
        (change, count) = (false, true);
    }

    public void DownMulti()
    {
        ball_speed -= SpeedStep;
        limit = ball_speed < LastSpeedBelow;
        GameController.instance.IncrementScore();
    }

    public void ChangeDestiny()
    {
        destiny = CheckPlace(controller_param)!;
        if (!shoot)
            indicator.MoveXTo(destiny.X, IndicatorTime);
    }

    /// <summary>One step of a hop. Its arc is measured from the left one of its two lanes, whichever way it goes.</summary>
    public void Behavior01()
    {
        acm += right ? factor : -factor;
        int leftLane = right ? controller_param - 1 : controller_param;
        Node.XY = new(acm, HeightAt(acm - leftLane * LaneWidth));
        Spin(right ? -rotate : rotate);
    }

    /// <summary>One step of a bounce in place.</summary>
    public void Behaviour02()
    {
        acm += factor;
        Node.Y = HeightAt(acm);
        Spin(rotate);
    }

    protected override void OnStart() => AimAtCentre();

    protected override void OnStateEntered()
    {
        if (gameState == GameStates.AnimatingGoal)
            ShootToGoal();
        else if (gameState == GameStates.Restarting)
            Restart();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInPlay)
            return;
        if (shoot)
        {
            StepShot();
            return;
        }

        if (count && TimerReaches(SecondsToASpeed))
            (change, count) = (true, false);
        StepArc();
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag == FootTag && !game_over)
        {
            locale = destiny;
            ChangeBehaviours();
            GameController.instance.Scored();
            soundKick.Play();
            Figure.AnimateKick();
        }
        else if (other.Tag == GroundTag)
        {
            EndGame();
        }
    }

    private void StepArc()
    {
        if (move)
            Behavior01();
        else
            Behaviour02();
    }

    private float HeightAt(float along) => mult * (8.6f * along - 4.4f * along * along - 2.6f);

    private void Spin(int degrees)
    {
        Node.Angle += degrees;
        shadow.Angle -= degrees;
    }

    /// <summary>Adds a step to the timer, which starts again once it has reached so many seconds.</summary>
    private bool TimerReaches(float seconds)
    {
        timer += Time.PhysicsStep;
        if (timer < seconds)
            return false;
        timer = 0;
        return true;
    }

    private void AimAtCentre()
    {
        (controller_param, locale, destiny) = (0, point0, point0);
        indicator.StopTweens();
        indicator.X = point0.X;
    }

    private void EndGame()
    {
        game_over = true;
        GameController.instance.ChangeGameState(GameStates.GameOver);
    }
}
