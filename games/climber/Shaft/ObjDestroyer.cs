namespace qz012kelmo;

/// <summary>Sits at the top of the view and clears what comes down, until the checkpoint arrives.</summary>
public sealed class ObjDestroyer : Component
{
    public void UpdPosition(float y) => Node.XY = new(0, y);

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Node.Y <= Node.Y)
            return;

        if (other.Tag is Tags.Coin or Tags.PowerUp or Tags.Hazard)
            other.Node.Destroy();
        else if (other.Tag == Tags.Checkpoint)
            Get<HitBox>().Enabled = false;
    }
}
