namespace qz010lotur;

/// <summary>Keeps its object at an offset from another, on the axes that are not locked.</summary>
public sealed class FollowObject : Component
{
    public Node? target;
    public Vector3 offsetPosition;
    public bool lock_posX;
    public bool lock_posY;
    public bool lock_posZ;

    protected override void OnLateFrame()
    {
        if (target.Live is not { } leader)
            return;
        var (own, thePos) = (Node.Position, leader.Position + offsetPosition);
        Node.Position = new Vector3(lock_posX ? own.X : thePos.X, lock_posY ? own.Y : thePos.Y, lock_posZ ? own.Z : thePos.Z);
    }
}
