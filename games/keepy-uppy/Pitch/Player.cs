namespace qz002quelt;

/// <summary>A character's figure, which walks from lane to lane to get its foot under the ball.</summary>
public sealed class Player : OnLanes
{
    public const string Tag = "Player";

    private const float WalkTime = 0.5f;
    private const float RunUpTime = 0.1f;
    private const float KickTime = 0.7f;

    /// <summary>Whose figure it is: Ulbek's, or else Mardela's.</summary>
    public bool Ulbek;

    /// <summary>Gives the height and depth at which it stands.</summary>
    public Node start_point = null!;

    /// <summary>A marker that keeps above it.</summary>
    public Node high_point = null!;

    private StatePlayer anima = null!;
    private Ball ball = null!;
    private Vector3 startPoint;

    /// <summary>Its last move went to the right.</summary>
    private bool direita;

    /// <summary>Which of the two centre-lane kick-ups comes next.</summary>
    private bool invert = true;
    private bool shoot;
    private float timer;

    /// <summary>Its lane, which changes as a move begins.</summary>
    public int locale { get; private set; }

    /// <summary>Clears itself after a moment of play.</summary>
    public bool kick { get; private set; }

    public MoveNames Moves => Ulbek ? MoveNames.OfUlbek : MoveNames.OfMardela;

    private bool TakesOrders => gameState == GameStates.Running && !shoot;

    public Node? GetPoint() => CheckPlace(locale);

    public void LeftClick() => Walk(-1);

    public void RightClick() => Walk(1);

    /// <summary>The run-up to a shot, to wherever the ball will come down.</summary>
    public void GoalClick()
    {
        if (!TakesOrders)
            return;
        GoToLane(ball.GetControllerParam(), RunUpTime);
        shoot = true;
        GameController.instance.ChangeGameState(GameStates.AnimatingGoal);
    }

    public void AnimateKick()
    {
        if (shoot)
        {
            ShootToGoal();
            if (Ulbek)
                Log.Info("CHUTE");
        }
        else if (locale != 0)
        {
            Animate02(kick_up: true);
        }
        else
        {
            Play(invert ? Moves.FirstCentreKickUp : Moves.SecondCentreKickUp);
            invert = !invert;
        }
    }

    public void ShootToGoal() => Play(Moves.Shot);

    public void Animate(bool kick_up)
    {
        Animate02(kick_up);
        kick |= kick_up;
    }

    public void Animate02(bool kick_up)
    {
        if (kick_up)
            Play(direita ? Moves.KickUpRight : Moves.KickUpLeft);
        else
            Play(direita ? Moves.WalkRight : Moves.WalkLeft);
    }

    public void ActivateFoot(bool active) => kick = active;

    public void Restart()
    {
        direita = false;
        invert = true;
        shoot = false;
        kick = false;
        locale = 0;
        Node.StopTweens();
        Node.Position = startPoint with { X = point0.X };
        Play(Moves.Stand);
    }

    protected override void OnStart()
    {
        startPoint = start_point.Position;
        anima = Get<StatePlayer>();
        ball = Node.FindTagged(Ball.Tag)!.Get<Ball>();
    }

    protected override void OnStateEntered()
    {
        if (gameState == GameStates.Restarting)
            Restart();
    }

    protected override void OnFrame()
    {
        if (!IsInPlay)
            return;
        if (kick)
            timer += Time.Delta;
        if (timer >= KickTime)
            (kick, timer) = (false, 0);
        high_point.X = Node.X;
    }

    private void Walk(int way)
    {
        if (!TakesOrders || locale == way * EdgeLane)
            return;
        direita = way > 0;
        GoToLane(locale + way, WalkTime);
        Animate(kick_up: false);
    }

    private void GoToLane(int lane, float seconds)
    {
        locale = lane;
        Node.MoveTo(startPoint with { X = GetPoint()!.X }, seconds);
    }

    private void Play(string state) => anima.Play(state, at: 0);
}
