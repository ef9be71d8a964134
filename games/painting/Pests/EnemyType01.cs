namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>A pest that gas scares away. Every cloud doubles its speed.</summary>
public sealed class EnemyType01 : Enemy
{
    protected override void OnStart() => Run(Moving());

    protected override void OnOverlapEnter(Collider other)
    {
        base.OnOverlapEnter(other);
        if (other.Tag != Tags.Gas)
            return;
        movementSpeed *= 2;
        RunFromAttackCheck();
        MovementAnimSetup();
        anim.Play("Blink");
        damage = 0;
    }
}
