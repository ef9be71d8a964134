namespace qz009fesko;

/// <summary>A grumpy cloud. A small one bursts at a touch; a medium one takes two, and throws lightning.</summary>
public sealed class Enemy : StormCloud
{
    public const int Small = 1;
    public const int Medium = 2;

    /// <summary>Each of the nine pick-ups is left once in this many bursts.</summary>
    private const int DropOdds = 24;

    public int type_enemy;
    public Node face = null!;
    public Node drop_1 = null!, drop_2 = null!, drop_3 = null!, drop_4 = null!, drop_5 = null!;
    public Node drop_6 = null!, drop_7 = null!, drop_8 = null!, drop_9 = null!;

    private StatePlayer anim_face = null!;
    private Canvas_controller canvas = null!;
    private int hit;
    private float speed, time_variable;
    private bool boss;

    /// <summary>Its way of moving: 0 and 1 bob, 2 runs, 3 lurches and 4 zigzags.</summary>
    public int bh { get; private set; } = 1;

    public void set_behavior(int level) => bh = level switch
    {
        >= 1 and <= 5 => level - 1,
        6 => Rng.Range(1, 3),
        7 => Rng.Range(1, 4),
        8 => Rng.Range(1, 5),
        9 => Rng.Range(2, 5),
        _ => bh,
    };

    /// <summary>One frame of a way of moving.</summary>
    public void behavior(int pattern)
    {
        float step = speed * Time.Delta;
        switch (pattern)
        {
            case 0 or 1 when !boss:
                Node.Y += step;
                if (Timers.Tick(ref time_variable, pattern == 0 ? 0.5f : 1.2f))
                    speed = -speed;
                break;
            case 0 or 1 or 2:
                Node.X -= step;
                break;
            case 3:
                // Every lurch is a quarter faster than the one before.
                Node.X -= step;
                if (Timers.Tick(ref time_variable, 0.5f))
                    speed *= speed > 0 ? -0.5f : -2.5f;
                break;
            case 4:
                Node.XY += new Vector2(-1.3f * Time.Delta, 2.5f * step);
                if (Timers.Tick(ref time_variable, 0.5f))
                    speed = -speed;
                break;
        }
    }

    /// <summary>The level no longer scrolls past a boss's wave, so those that would bob in place run instead.</summary>
    public void ChangeBehaviorToBoss() => boss = true;

    /// <summary>It was hit by a sparkle.</summary>
    public void Destroy_routine()
    {
        if (HasBurst)
            return;
        if (++hit < 2 && type_enemy == Medium)
        {
            anim_face.Play("Hit");
            return;
        }

        if (type_enemy == Medium)
            qz009Sound_controller.Existing?.playDestroyEnemy();
        else
            qz009Sound_controller.Existing?.playDestroyEnemySmall();
        Burst();
        MaybeDrop();
        canvas.Point(type_enemy);
    }

    /// <summary>It was rammed by the ship.</summary>
    public void Destroy_damage() => Burst();

    public void SpawBoss() => Burst();

    public void Game_clear() => Node.Destroy();

    protected override void OnStart()
    {
        anim_face = face.Get<StatePlayer>();
        canvas = Tags.Find(Tags.Hud).Get<Canvas_controller>();
        speed = type_enemy == Medium ? 1 : 1.7f;
        set_behavior(qz009Level_check.instance.get_level());
    }

    protected override void Fly(float seconds)
    {
        if (Lead < -OutOfView)
            Node.Destroy();
        if (type_enemy == Medium)
            ShootWhenDue(anim_face);
        behavior(bh);
    }

    private void MaybeDrop()
    {
        ReadOnlySpan<Node> drops = [drop_1, drop_2, drop_3, drop_4, drop_5, drop_6, drop_7, drop_8, drop_9];
        int drawn = Rng.Range(0, DropOdds);
        if (drawn >= 1 && drawn <= drops.Length)
            drops[drawn - 1].Copy(at: Node.Position);
    }
}
