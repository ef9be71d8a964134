/*
 * Takes a beaten hazard out of play without removing it at once: its collider goes off and its
 * destroyed state plays, while the node stays until it is destroyed.
 */
namespace qz012kelmo;

/// <summary>Something that ends an unprotected heroine.</summary>
public sealed class Hazard : Component
{
    public const string Destroyed = "HazDestroyed";

    public void Die()
    {
        // A hazard that doesn't swing has no HazSine.
        Node.GetOrNull<HazSine>()?.StopMovement();
        Get<Collider>().Enabled = false;
        TurnToCoin();
        Node.LocalPosition -= Vector3.UnitZ;
    }

    public void TurnToCoin() => Get<StatePlayer>().Play(Destroyed);

    public void DestroyObj() => Node.Destroy();
}
