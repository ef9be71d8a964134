namespace qz002quelt;

// The shot at goal: the ball comes down, rests on the foot, rises, flies into the net and stays there.
public sealed partial class Ball
{
    public const int NetOrder = 1;

    private const float RestEnds = 0.5f;
    private const float RiseEnds = 1;
    private const float FlightTime = 0.5f;
    private const float TimeInNet = 0.5f;
    private const float ScaleInNet = 0.75f;

    private static readonly Vector2 RiseStep = new(-0.04f, 0.175f);

    public Node goal_point_1 = null!;
    public Node goal_point_2 = null!;
    public Node goal_point_3 = null!;
    public Node goal_point_4 = null!;
    public Node goal_point_5 = null!;

    private Node goal_point = null!;
    private bool shoot;

    /// <summary>It has come down to the foot that shoots it.</summary>
    private bool goal_animation;

    /// <summary>Its flight has begun. Apart from the speed timer's flag, so that a speed step cannot skip the goal.</summary>
    private bool flying;

    /// <summary>It has reached the net.</summary>
    private bool goal;

    /// <summary>It was shrunk by a shot.</summary>
    private bool SCALE;

    public void ShootToGoal() => (timer, shoot) = (0, true);

    public void SortGoalPoint() =>
        goal_point = new[] { goal_point_1, goal_point_2, goal_point_3, goal_point_4, goal_point_5 }[Rng.Range(0, 5)];

    private void StepShot()
    {
        if (!goal_animation)
            Approach();
        else if (!flying)
            RestAndRise();
        else if (!goal)
            goal = TimerReaches(FlightTime);
        else if (TimerReaches(TimeInNet))
            EndGame();
    }

    private void Approach()
    {
        if (Node.Y > destiny.Y)
        {
            StepArc();
            return;
        }

        var figure = Figure;
        Node.Position = destiny.Position with { X = figure.GetPoint()!.X };
        (count, goal_animation, timer) = (false, true, 0);
        figure.ShootToGoal();
    }

    private void RestAndRise()
    {
        if (timer > RestEnds)
            Node.XY += RiseStep;
        if (TimerReaches(RiseEnds))
            Fly();
    }

    private void Fly()
    {
        SortGoalPoint();
        DrawAt(NetOrder);
        Node.MoveTo(goal_point.Position, FlightTime);
        Node.ScaleTo(ScaleInNet, 1);
        Log.Info($"{SCALE}");
        SCALE = flying = true;
        Log.Info($"{SCALE}");
        GameController.instance.GoalHit();
    }

    private void ResetShot()
    {
        if (SCALE)
            Node.ScaleTo(FullScale, 0.01f);
        shoot = goal_animation = flying = goal = SCALE = false;
        DrawAt(PlayOrder);
    }

    private void DrawAt(int order) =>
        (Get<SpriteView>().SortingOrder, shadow.Get<SpriteView>().SortingOrder) = (order, order + 1);
}
