namespace qz009fesko;

/// <summary>What the enemies and the boss share: they throw lightning, and they burst, once.</summary>
public abstract class StormCloud : Flyer
{
    private const float ExplosionSeconds = 0.4f;

    /// <summary>Where its lightning comes from.</summary>
    public Node spaw_point = null!;

    public Node explosion = null!, bullet = null!;
    public float shoot_time = 1.5f;

    private float time_shoot;

    protected bool HasBurst { get; private set; }

    protected void ShootWhenDue(StatePlayer looks)
    {
        if (!Timers.Tick(ref time_shoot, shoot_time))
            return;
        qz009Sound_controller.Existing?.playEnemyShoot();
        bullet.Copy(at: spaw_point.Position);
        looks.Play("Shoot");
    }

    protected void Burst()
    {
        if (HasBurst)
            return;
        HasBurst = true;
        explosion.Copy(at: Node.Position).Destroy(ExplosionSeconds);
        Node.Destroy();
    }
}
