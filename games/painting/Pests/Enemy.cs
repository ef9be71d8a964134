namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>A pest: it walks straight across the board, and is spent by hurting the painter or by reaching a dead zone.</summary>
public abstract class Enemy : Animated
{
    public int animatorId;
    public float baseMovementSpeed;
    public int damage;

    public Vector2 movementDir { get; private set; }

    public float movementSpeed { get; protected set; }

    /// <summary>It is fleeing from gas, and harmless.</summary>
    public bool running { get; private set; }

    public virtual void Setup(Vector2 direction, StatePlayer template)
    {
        AnimateLike(template);
        (movementSpeed, movementDir) = (baseMovementSpeed, direction);
        MovementAnimSetup();
    }

    public void PauseMovement(bool pause) => Pause(pause);

    public void AutoDestroy()
    {
        PhaseController.instance.RemoveObjectFromList(this, Node);
        Node.Destroy();
    }

    protected void MovementAnimSetup() => anim.Play(WordFor(movementDir));

    /// <summary>Heads for the nearer edge, the board being centred on the origin.</summary>
    protected void RunFromAttackCheck()
    {
        running = true;
        if (Vector2.Dot(movementDir, Node.XY) < 0)
            movementDir = -movementDir;
    }

    protected virtual IEnumerator<Wait> Moving()
    {
        while (true)
        {
            if (!paused)
                Node.XY += movementDir * Time.Delta * movementSpeed;
            yield return Wait.Frame;
        }
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag == Tags.DeadZone)
            AutoDestroy();
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (running || other.Tag != Tags.Player || other.Get<PlayerController>() is not { isInvincible: false } player)
            return;
        player.DamagePlayer(damage);
        qz034SoundController.instance(nameof(Enemy)).Play("enemyattack");
        AutoDestroy();
    }
}
