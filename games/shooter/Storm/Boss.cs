namespace qz009fesko;

/// <summary>The king of the storm. He glides from waypoint to waypoint, and his end clears the level.</summary>
public sealed class Boss : StormCloud
{
    private const float EntrySeconds = 2.5f;
    private const float GlideDelay = 0.1f;
    private const float GlideSeconds = 2;

    /// <summary>Its width shows the share of life left.</summary>
    public Node life_bar = null!;

    public int life_boss;

    /// <summary>Seconds between glides. Keep it longer than one of them, with its delay.</summary>
    public float time_move;

    /// <summary>The waypoints at which he is not.</summary>
    private readonly List<Node> list = [];

    private Gameplay_controller gameplay_controller = null!;
    private StatePlayer anim = null!;
    private Node pointZero = null!;
    private Node? current_point;
    private int total_life;
    private float time_variable, time_front;

    /// <summary>His entry is over: he fights, and can be hurt.</summary>
    public bool ok { get; private set; }

    public void setPointZero(Node point)
    {
        pointZero = point;
        moveZero();
    }

    public void moveZero() => GlideTo(pointZero);

    public void addPoint(Node point) => list.Add(point);

    public void move()
    {
        var next = Rng.Pick(list);
        GlideTo(next);
        if (current_point is not null)
            list.Add(current_point);
        current_point = next;
        list.Remove(next);
    }

    public void Hit()
    {
        if (!ok || pause || gameplay_controller.HasEnded)
            return;
        life_boss--;
        life_bar.LocalScale = life_bar.LocalScale.WithX((float)life_boss / total_life);
        if (life_boss > 0)
        {
            anim.Play("Hit");
            return;
        }

        gameplay_controller.Game_clear();
        Burst();
    }

    protected override void OnStart()
    {
        total_life = life_boss;
        anim = Get<StatePlayer>();
        var colider = Get<HitBox>();
        colider.Enabled = true;
        gameplay_controller = Tags.Find(Tags.Controller).Get<Gameplay_controller>();
    }

    protected override void Fly(float seconds)
    {
        if (!ok)
        {
            ok = Timers.Tick(ref time_front, EntrySeconds);
            return;
        }

        ShootWhenDue(anim);
        if (Timers.Tick(ref time_variable, time_move))
            move();
    }

    private void GlideTo(Node point) => Node.MoveTo(point.XY, GlideSeconds).Delay(GlideDelay).Ease(Ease.Linear);
}
