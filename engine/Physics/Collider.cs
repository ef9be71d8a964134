namespace Pluvo.Engine;

/// <summary>
/// A flat shape that follows its node's position, turn, scale and mirroring. It reports contacts, answers queries and takes
/// pointer events, with or without a <see cref="Engine.Body"/>. Squeezed to no area, it does none of these.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing and reports overlaps; a solid collider stops dynamic bodies.</summary>
    public bool Trigger { get; set; }

    /// <summary>The shape's centre, in the node's own units.</summary>
    public Vector2 Offset { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>0 keeps none of the speed of an impact, 1 all of it. Of two colliders, the bouncier decides.</summary>
    public float Bounce { get; set; }

    private Outline? outline;

    /// <summary>New each time the collider is switched on, so that a reused object begins its contacts afresh.</summary>
    internal int Ticket;
    internal Body? Owner;
    internal SolverShape? Solver;

    private protected Collider()
    {
    }

    /// <summary>Its node's tag.</summary>
    public string Tag => Node.Tag;

    /// <summary>The world rectangle around the shape.</summary>
    public Area Bounds => Place().Bounds;

    /// <summary>The body that carries this collider: the nearest one on its node or above.</summary>
    public Body? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.GetOrNull<Body>() is { IsRunning: true } body)
                    return body;
            }
            return null;
        }
    }

    /// <summary>Whether a world point lies inside the shape, switched on or not.</summary>
    public bool Contains(Vector2 point) => Place().Contains(point);

    /// <summary>The shape where the node is now.</summary>
    internal Outline Place()
    {
        outline = Describe(outline);
        ref readonly var world = ref Node.WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        flat.Translation = Vector2.Transform(Offset, flat);
        var stretch = Stretch;
        flat.M11 *= stretch.X;
        flat.M12 *= stretch.X;
        flat.M21 *= stretch.Y;
        flat.M22 *= stretch.Y;
        outline.Place(flat);
        return outline;
    }

    /// <summary>Gives the shape at unit size: the current one while it still holds.</summary>
    private protected abstract Outline Describe(Outline? current);

    /// <summary>What the unit shape is multiplied by. Resizing is thus as cheap as moving.</summary>
    private protected abstract Vector2 Stretch { get; }

    protected override void OnEnable() => PhysicsSystem.Current.Add(this);

    protected override void OnDisable() => PhysicsSystem.Current.Remove(this);
}
