namespace Pluvo.Engine;

/// <summary>A world's bodies, colliders and hulls, and the order of one physics step.</summary>
internal sealed class PhysicsSystem : IWorldSystem
{
    private static readonly Vector2 EarthGravity = new(0, -9.81f);

    private readonly List<Body> bodies = [];
    private readonly TouchBook touches = new();
    private readonly OverlapFinder overlaps;
    private Solver solver;
    private int lastTicket;

    public PhysicsSystem()
    {
        solver = new Solver(Layers, touches);
        overlaps = new OverlapFinder(Layers, touches);
        Hulls = new HullSpace(Layers);
        World.Current.Input.Router.Pickers.Add(new ColliderPicker(Colliders));
    }

    public static PhysicsSystem Current => World.Current.System<PhysicsSystem>();

    public Phase Phase => Phase.Physics;

    /// <summary>Even resting bodies and still colliders are told of what they touch at every step.</summary>
    public int IdleFrames => bodies.Count == 0 && Colliders.Count == 0 ? int.MaxValue : 0;

    public Vector2 Gravity { get; set; } = EarthGravity;

    public LayerRules Layers { get; } = new();

    public HullSpace Hulls { get; }

    /// <summary>Those that are switched on, in the order in which they were.</summary>
    public List<Collider> Colliders { get; } = [];

    public void Add(Body body) => bodies.Add(body);

    public void Add(Collider collider)
    {
        collider.Ticket = ++lastTicket;
        Colliders.Add(collider);
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        Solver.Forget(body);
    }

    public void Remove(Collider collider)
    {
        collider.Ticket = 0;
        Colliders.Remove(collider);
        Solver.Forget(collider);
    }

    public void Step()
    {
        // What an OnPhysicsStep has just created must have started before it is told of a contact.
        World.Current.Population.StartNewcomers();
        solver.Step(bodies, Colliders, Gravity, Time.PhysicsStep);
        overlaps.Find(Colliders);
        touches.Deliver();
        Hulls.Step();
    }

    public void OnSceneReplaced()
    {
        Gravity = EarthGravity;
        Layers.Clear();
        // The library's order of solving depends on what it held before, and a scene must not.
        Colliders.ForEach(Solver.Forget);
        bodies.ForEach(Solver.Forget);
        solver = new Solver(Layers, touches);
    }
}
