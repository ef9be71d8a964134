namespace qz008pamin;

/// <summary>A thrown tomato, which bursts the first cut target that no other tomato has reached.</summary>
public sealed class Tomato : Traveller
{
    private const float Speed = 10;

    private StatePlayer anim = null!;
    private bool move = true;

    protected override void OnCreate() => anim = Get<StatePlayer>();

    protected override void Move()
    {
        if (move)
            Node.XY = new Vector2(Ahead(Speed), Lane);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (!move || other.Tag != Tags.Target || other.Get<Target>() is not { to_destroy: true, IsBursting: false } target)
            return;
        target.DestroyRoutine();
        anim.Play("splash");
        move = false;
        Node.X = target.Node.X;
        Node.Destroy(1);
    }
}
