using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Pluvo.Engine;

/// <summary>
/// The library's twin of a node. The node and its <see cref="Body"/> hold the truth: it is loaded into the twin before each
/// step, and the outcome is stored back after it.
/// </summary>
internal sealed class SolverBody
{
    private const float PoseTolerance = 1e-5f;
    private const float LeastMass = 1e-4f;

    private Vector2 position;
    private float angle;
    private float thinnest;
    private float broadest;

    public SolverBody(Aether.World world, Node node)
    {
        (position, angle) = PoseOf(node);
        Twin = world.CreateBody(position.ToSolver(), angle);
        Twin.SleepingAllowed = false;
        Twin.IgnoreCCD = true;
    }

    public Aether.Body Twin { get; }

    /// <summary>Takes world coordinates into the twin's own.</summary>
    public Matrix3x2 FromWorld => Matrix3x2.CreateTranslation(-position) * Matrix3x2.CreateRotation(-angle);

    public void Follow(Node node)
    {
        (position, angle) = PoseOf(node);
        var turn = MathF.IEEERemainder(angle - Twin.Rotation, MathF.Tau);
        if (Vector2.Distance(position, Twin.Position.ToEngine()) > PoseTolerance || MathF.Abs(turn) > PoseTolerance)
            Twin.SetTransform(position.ToSolver(), angle);
        (thinnest, broadest) = (float.MaxValue, 0);
    }

    /// <summary>Counts one solid shape, of this size, towards the body's inertia and its risk of passing through walls.</summary>
    public void Carry(Vector2 size)
    {
        thinnest = MathF.Min(thinnest, MathF.Min(size.X, size.Y));
        broadest = MathF.Max(broadest, size.Length());
    }

    public void Load(Body body, Vector2 gravity, float step)
    {
        Twin.BodyType = body.Kinematic ? Aether.BodyType.Kinematic : Aether.BodyType.Dynamic;
        var velocity = body.Destination is { } destination ? (destination - position) / step : body.Velocity;
        var free = body.IsDynamic && !body.IsAsleep && body.Destination is null;
        var mass = MathF.Max(body.Mass, LeastMass);
        if (free)
            velocity += (gravity * body.GravityScale + body.Force / mass) * step;

        if (Twin.FixedRotation != body.Upright)
            Twin.FixedRotation = body.Upright;
        if (body.IsDynamic)
        {
            Twin.Mass = mass;
            Twin.Inertia = mass * broadest * broadest / 12;
        }
        Twin.LinearDamping = free ? body.Drag : 0;
        Twin.AngularDamping = body.SpinDrag;
        Twin.LinearVelocity = velocity.ToSolver();
        Twin.AngularVelocity = float.DegreesToRadians(body.Spin);

        // The library's sweep allocates, so it is kept for the steps in which a body could jump through something.
        Twin.IsBullet = body.IsDynamic && velocity.Length() * step > thinnest / 4;
        Twin.IgnoreCCD = !Twin.IsBullet;
    }

    /// <summary>Moves the node to where the step left the twin.</summary>
    public void Store(Body body)
    {
        var (node, destination) = (body.Node, body.Destination);
        body.Force = Vector2.Zero;
        body.Destination = null;
        if (body.IsAsleep)
            return;

        if (destination is null)
            body.Velocity = Twin.LinearVelocity.ToEngine();
        body.Spin = float.RadiansToDegrees(Twin.AngularVelocity);

        var arrived = body.Kinematic && destination is { } exact ? exact : Twin.Position.ToEngine();
        // A parent that is itself a body may have carried the node meanwhile.
        if (Vector2.DistanceSquared(arrived, position) > PoseTolerance * PoseTolerance)
            node.XY = arrived + (node.XY - position);
        if (Twin.AngularVelocity != 0 || MathF.Abs(MathF.IEEERemainder(Twin.Rotation - angle, MathF.Tau)) > PoseTolerance)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Twin.Rotation - angle);
            node.Rotation = Quaternion.Normalize(turn * node.Rotation);
        }
    }

    public void Remove() => Twin.World?.Remove(Twin);

    // The angle is that of the node's x axis, so a node mirrored by a half turn about y stays mirrored as it spins.
    private static (Vector2 Position, float Angle) PoseOf(Node node)
    {
        var (place, axis) = (node.Position, Vector3.Transform(Vector3.UnitX, node.Rotation));
        return (new Vector2(place.X, place.Y), MathF.Atan2(axis.Y, axis.X));
    }
}
