namespace Pluvo.Engine;

/// <summary>
/// Draws a node between its last two physics steps when those do not come one a frame. Callbacks always see its true pose.
/// Bodies have one; add it to whatever a script moves in <c>OnPhysicsStep</c>, a following camera above all.
/// </summary>
public sealed class SmoothMotion : Component
{
    /// <summary>A longer move in one step is a jump, and is shown as one.</summary>
    private const float LongestGlide = 2;

    private Node? parentBefore;
    private Vector3 positionBefore;
    private float angleBefore;
    private Vector3 move;
    private float turn;
    private (Vector3 Position, float Angle) truth;
    private (Vector3 Position, float Angle)? shown;

    internal void BeginStep() => (parentBefore, positionBefore, angleBefore) = (Node.Parent, Node.LocalPosition, Node.Angle);

    internal void EndStep()
    {
        (move, turn) = (Node.LocalPosition - positionBefore, Maths.Turn(angleBefore, Node.Angle));
        if (Node.Parent != parentBefore || move.Length() > LongestGlide)
            (move, turn) = (Vector3.Zero, 0);
    }

    internal void Show(float blend)
    {
        truth = (Node.LocalPosition, Node.Angle);
        Node.LocalPosition -= move * (1 - blend);
        if (turn != 0)
            Node.Angle -= turn * (1 - blend);
        shown = (Node.LocalPosition, Node.Angle);
    }

    internal void Restore()
    {
        if (shown?.Position == Node.LocalPosition)
            Node.LocalPosition = truth.Position;
        if (turn != 0 && shown?.Angle == Node.Angle)
            Node.Angle = truth.Angle;
        shown = null;
    }

    protected internal override void OnParentChanged(bool keptWorldPose) => (move, turn) = (Vector3.Zero, 0);

    protected override void OnEnable()
    {
        BeginStep();
        EndStep();
        World.Smoother.Members.Add(this);
    }

    protected override void OnDisable()
    {
        Restore();
        World.Smoother.Members.Remove(this);
    }
}
