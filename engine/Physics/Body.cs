namespace Pluvo.Engine;

/// <summary>
/// Moves its node by velocity and forces, in the x-y plane. The colliders on the node and below it are its shape.
/// A script or a moving parent may still place the node at any time: the body carries on from there.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body follows its velocity alone: no force, drag or collision changes its course.</summary>
    public bool Kinematic { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>Multiplies the scene's gravity; 0 for a game seen from above.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; } = 0.05f;

    /// <summary>Keeps collisions from turning the body. Scripts can still turn its node.</summary>
    public bool Upright { get; set; }

    /// <summary>Units per second. Giving a sleeping body a velocity wakes it.</summary>
    public Vector2 Velocity
    {
        get;
        set
        {
            field = value;
            IsAsleep &= value == Vector2.Zero;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>Whether the body is held where its node is; see <see cref="Sleep"/>.</summary>
    public bool IsAsleep { get; private set; }

    internal bool IsDynamic => !Kinematic;

    internal Vector2 Force;
    internal Vector2? Destination;
    internal SolverBody? Solver;

    /// <summary>Pushes during the next physics step only: the velocity changes by force × step ÷ mass.</summary>
    public void Push(Vector2 force)
    {
        Force += force;
        Wake();
    }

    /// <summary>Changes the velocity at once by impulse ÷ mass.</summary>
    public void Kick(Vector2 impulse)
    {
        if (IsDynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>Travels to a world point during the next physics step, pushing or stopped by what is in the way.</summary>
    public void MoveTo(Vector2 point)
    {
        Destination = point;
        Wake();
    }

    /// <summary>
    /// Stops the body and holds it against gravity, keeping its contacts, until it is woken, pushed, given a velocity or
    /// hit by another dynamic body. It rides along with its parent meanwhile.
    /// </summary>
    public void Sleep()
    {
        Velocity = Force = Vector2.Zero;
        Spin = 0;
        Destination = null;
        IsAsleep = true;
    }

    public void Wake() => IsAsleep = false;

    protected internal override void OnAdded() => Node.GetOrAdd<SmoothMotion>();

    protected override void OnEnable() => PhysicsSystem.Current.Add(this);

    protected override void OnDisable() => PhysicsSystem.Current.Remove(this);
}
