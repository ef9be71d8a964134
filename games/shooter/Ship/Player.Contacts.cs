/*
 * Decides what a touch does to the ship. OnOverlapEnter sends a pick-up to Collect, and a cloud, a
 * bolt or the boss to Crash, which calls Damage. A hit costs one shield level while there is one;
 * without a shield it dazes the ship, until OnFrame has timed HitSeconds and calls Damage_release.
 */
namespace qz009fesko;

// Pick-ups, hits and the shield.
public sealed partial class Player
{
    private const float HitSeconds = 1;
    private const float ShieldScale = 2.2f;

    public Node force_field_1 = null!, force_field_2 = null!, force_field_3 = null!;

    private Node? current_field;
    private float time_damage;

    /// <summary>The shield level, from 0 to 3.</summary>
    public int force_field { get; private set; }

    /// <summary>Dazed by a hit: it cannot move, fire or be hit again.</summary>
    public bool damage { get; private set; }

    public void Damage()
    {
        canvas.Damage();
        if (force_field > 0)
        {
            // The level drops before the call, so the field shown is that of what is left: from 2
            // the first field appears, from 1 none does.
            field_manager(--force_field, afterHit: true);
            return;
        }

        (fire, damage) = (false, true);
        gameplay.Damage();
        // With fire cleared above, the look after the daze follows the directions still held.
        check_anima();
    }

    public void Damage_release()
    {
        damage = false;
        gameplay.Damage_release();
        check_anima();
    }

    /// <summary>Shows the shield of a level. A pick-up only ever raises it.</summary>
    public void field_manager(int level, bool afterHit)
    {
        // At level 2, "field_1" and "field_2" stop here, though Collect still uses them up. A hit
        // has to pass, because Damage has already lowered force_field to this very level.
        if (level > 0 && level <= force_field && !afterHit)
            return;
        current_field?.Destroy();
        current_field = (level switch { 1 => force_field_1, 2 => force_field_2, 3 => force_field_3, _ => null })
            ?.Copy(at: Node.Position);
        if (current_field is null)
            return;
        if (afterHit)
        {
            current_field.Scale = ShieldScale;
            return;
        }

        // Hits have returned by now, so this only raises the level, and may jump from 1 to 3.
        canvas.force_field = force_field = level;
        current_field.ScaleTo(ShieldScale, 0.5f).Ease(Ease.OutElastic);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        // The boss glides on through a pause, and a sinking ship still passes things.
        if (pause || game_over || game_clear)
            return;
        // A dazed ship can still collect, since !damage guards only the crash.
        if (other.Tag == Tags.PickUp)
            Collect(other.Get<Drop>());
        else if (other.Tag is Tags.Enemy or Tags.EnemyShot or Tags.Boss && !damage)
            Crash(other.Node);
    }

    private void Crash(Node other)
    {
        qz009Sound_controller.Existing?.playCollision();
        Damage();
        if (other.Tag == Tags.Enemy)
            other.Send(nameof(Enemy.Destroy_damage));
        else if (other.Tag == Tags.EnemyShot)
            other.Destroy();
    }

    private void Collect(Drop drop)
    {
        var sound = qz009Sound_controller.Existing;
        string kind = drop.get_type();
        switch (kind)
        {
            case "upgrade_1" or "upgrade_2" or "upgrade_3":
                sound?.playPowerUp();
                upgrade = Strength(kind);
                canvas.Upgrade(upgrade);
                break;
            case "life_pot_1" or "life_pot_2" or "life_pot_3":
                sound?.PlayLife(Strength(kind));
                canvas.up_life(Strength(kind));
                break;
            case "field_1" or "field_2" or "field_3":
                sound?.playShield();
                field_manager(Strength(kind), afterHit: false);
                break;
            // An unknown kind returns before the drop is destroyed, so it stays in the sky.
            default:
                return;
        }

        drop.PicUp();
        drop.Node.Destroy();

        // The last character is the strength: "field_2" ends in '2', and '2' - '0' is 2.
        static int Strength(string kind) => kind[^1] - '0';
    }
}
