/*
 * Rolls along its lane until Score sets to_destroy, after which Move switches from advancing to
 * hovering. The hover goes on until a Tomato overlaps the target and calls DestroyRoutine.
 */
namespace qz008pamin;

/// <summary>A target that rolls towards the thrower. Once cut, it hovers until a tomato bursts it.</summary>
public sealed class Target : ZonedPiece
{
    private const float HoverStroke = 0.5f;

    /// <summary>How many zones it has: 2, 3 or 4.</summary>
    public int target_type = 2;

    public Node? collider_03, collider_04;
    public Node line = null!;

    private StatePlayer anim = null!;
    private float fly_time;

    public bool IsBursting { get; private set; }

    /// <summary>
    /// A target_type outside 2 to 4 yields no zones. For 3 and 4 the extra colliders must be
    /// assigned.
    /// </summary>
    public override Node[] Zones => target_type switch
    {
        2 => base.Zones,
        3 => [.. base.Zones, collider_03!],
        4 => [.. base.Zones, collider_03!, collider_04!],
        _ => [],
    };

    public bool getToDestroy() => to_destroy;

    public void DestroyRoutine()
    {
        // Set at once, because the node lives one more second and Tomato skips a target that is
        // already bursting.
        IsBursting = true;
        anim.Play("destroy");
        line.Destroy();
        Node.Destroy(1);
    }

    protected override void OnStart() => anim = Get<StatePlayer>();

    protected override void Move()
    {
        if (!to_destroy)
        {
            Node.XY = new Vector2(Ahead(Speed), Lane);
            return;
        }

        Node.Y += fly_speed * Time.Delta;
        fly_time += Time.Delta;
        // The direction flips after each half second, so the target rises and sinks about its
        // height.
        if (fly_time > HoverStroke)
            (fly_time, fly_speed) = (0, -fly_speed);
    }

    protected override void Score()
    {
        qz008Sound_controller.instance.playTargetRight();
        Tagged.TellFirst(Tags.Canvas, nameof(Canvas_Controller.Point));
        Node.FindTagged(Tags.Player)!.Get<Player_lv3>().tomato(t == Rightwards);
        to_destroy = true;
    }
}
