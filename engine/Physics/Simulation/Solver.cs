/*
 * Each step brings the library's twins in line with the nodes, loads every body, runs the
 * library's world once and stores the outcome. During that run the library calls BeforeSolving for
 * its contacts, which filters them by layer, sets their friction and bounce, and notes them in the
 * touch book for PhysicsSystem to deliver afterwards.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Pluvo.Engine;

/// <summary>Moves bodies with the physics library, and notes the contacts in which a dynamic body takes part.</summary>
internal sealed class Solver
{
    private readonly Aether.World world = new(Vector2.Zero.ToSolver());
    private readonly LayerRules layers;
    private readonly TouchBook touches;

    public Solver(LayerRules layers, TouchBook touches)
    {
        this.layers = layers;
        this.touches = touches;
        world.ContactManager.PreSolve = BeforeSolving;
    }

    public void Step(List<Body> bodies, List<Collider> colliders, Vector2 gravity, float step)
    {
        var anyDynamic = false;
        foreach (var body in bodies)
        {
            body.Solver ??= new SolverBody(world, body.Node);
            // Follow clears the sizes that Carry gathers and Load reads, so it must precede the
            // shapes, and Load must come after them.
            body.Solver.Follow(body.Node);
            anyDynamic |= body.IsDynamic;
        }
        foreach (var collider in colliders)
        {
            collider.Owner = bodies.Count > 0 ? collider.Body : null;
            // Solid shapes matter to the library only while there is something for them to stop.
            if (anyDynamic && !collider.Trigger)
                Mirror(collider);
            else
                Forget(collider);
        }
        // By now each collider has lost its owner and its shape, so the world has nothing to move.
        if (bodies.Count == 0)
            return;

        foreach (var body in bodies)
            body.Solver!.Load(body, gravity, step);
        world.Step(step);
        foreach (var body in bodies)
            body.Solver!.Store(body);
    }

    /// <summary>
    /// Clearing Solver as well lets a later step build a fresh shape.
    /// </summary>
    public static void Forget(Collider collider)
    {
        collider.Solver?.Remove();
        collider.Solver = null;
    }

    public static void Forget(Body body)
    {
        body.Solver?.Remove();
        body.Solver = null;
    }

    private void Mirror(Collider collider)
    {
        var outline = collider.Place();
        // A shape that no longer matches is dropped here and built anew below. With no shape yet,
        // the comparison is with null and gives false.
        if (!outline.HasArea || collider.Solver?.Matches(collider, outline) == false)
            Forget(collider);
        if (!outline.HasArea)
            return;
        collider.Solver ??= new SolverShape(world, collider, outline);
        collider.Solver.Follow(collider.Node);
    }

    private void BeforeSolving(Aether.Contacts.Contact contact, ref Manifold before)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        if (contact.Manifold.PointCount == 0)
            return;
        if (!layers.Meet(a.Node, b.Node))
        {
            // Returning before Note keeps the pair unreported as well as unsolved.
            contact.Enabled = false;
            return;
        }

        contact.Friction = Settings.MixFriction(a.Friction, b.Friction);
        contact.Restitution = Settings.MixRestitution(a.Bounce, b.Bounce);
        // A sleeping body is woken only by a dynamic one that is awake; two sleepers leave each
        // other alone.
        if (a.Owner is { IsDynamic: true } first && b.Owner is { IsDynamic: true } second && first.IsAsleep != second.IsAsleep)
        {
            first.Wake();
            second.Wake();
        }
        contact.GetWorldManifold(out var normal, out var points);
        // Two contact points at x = 0 and x = 2 are noted as one at x = 1.
        var point = contact.Manifold.PointCount == 2 ? (points[0] + points[1]) / 2 : points[0];
        touches.Note(a, b, point.ToEngine(), normal.ToEngine());
    }
}
