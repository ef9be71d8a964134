namespace Pluvo.Engine;

/// <summary>A box in three dimensions that balls enter and rays hit. A side may have no thickness.</summary>
public sealed class BoxHull : Hull
{
    /// <summary>In the node's own units.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 Offset { get; set; }

    private Vector3? lastCentre;

    /// <summary>How far the box moved between the last two physics steps.</summary>
    internal Vector3 Travel { get; private set; }

    private Vector3 Centre => Vector3.Transform(Offset, Node.WorldMatrix);

    internal void Track()
    {
        var centre = Centre;
        Travel = centre - (lastCentre ?? centre);
        lastCentre = centre;
    }

    internal override void Reset() => lastCentre = null;

    internal override float? Cast(Vector3 origin, Vector3 direction) =>
        Cross(origin, direction, 0) is { Enter: >= 0 } span ? span.Enter : null;

    /// <summary>The stretch of a line, in lengths of <paramref name="along"/>, that lies in the box grown by a margin.</summary>
    internal (float Enter, float Leave)? Cross(Vector3 origin, Vector3 along, float margin)
    {
        var unturn = Quaternion.Conjugate(Node.Rotation);
        var start = Vector3.Transform(origin - Centre, unturn);
        var speed = Vector3.Transform(along, unturn);
        var reach = Vector3.Abs(Size * Node.WorldScale) / 2 + new Vector3(margin);
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            if (speed[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > reach[axis])
                    return null;
                continue;
            }
            var near = (-reach[axis] - start[axis]) / speed[axis];
            var far = (reach[axis] - start[axis]) / speed[axis];
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }
        return enter <= leave ? (enter, leave) : null;
    }
}
