namespace qz006rustq;

/// <summary>Follows the run and takes the colliders off what was left behind. Two kinds of obstacle keep theirs.</summary>
public sealed class Destroy_vector : Component
{
    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag is Tags.Up or Tags.Down or Tags.Life or Tags.Note or Tags.Coin or Tags.SpeedUp
            or Tags.SimpleObstacle or Tags.SlowingObstacle)
            other.Destroy();
    }
}
