namespace Pluvo.Engine;

/// <summary>A sphere that reports every <see cref="BoxHull"/> on its way, in order, however fast it is moved.</summary>
public sealed class BallHull : Hull
{
    /// <summary>In the node's own units; it follows the largest axis of the scale.</summary>
    public float Radius { get; set; } = 0.5f;

    private Vector3? last;
    private Node? lastParent;

    internal readonly List<BoxHull> Inside = [];

    internal float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    /// <summary>Whether the ball was placed anew, and not flown, since its last sweep.</summary>
    internal bool WasPlaced => last is null || lastParent != Node.Parent;

    /// <summary>Puts the ball somewhere without meeting what lies between. So does a change of parent.</summary>
    public void PlaceAt(Vector3 position)
    {
        Node.Position = position;
        last = null;
    }

    /// <summary>The way the ball has come since this was last asked.</summary>
    internal (Vector3 From, Vector3 To) TakePath()
    {
        var to = Node.Position;
        var from = WasPlaced ? to : last!.Value;
        (last, lastParent) = (to, Node.Parent);
        return (from, to);
    }

    internal override void Reset()
    {
        last = null;
        Inside.Clear();
    }
}
