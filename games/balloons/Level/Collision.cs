namespace qz008pamin;

/// <summary>Sends off, in a puff, a balloon or target that has reached the character on this object.</summary>
public sealed class Collision : Component
{
    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag is Tags.Balloon or Tags.Target)
            Effects.Puff(other.Node);
    }
}
