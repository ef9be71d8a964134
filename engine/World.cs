namespace Pluvo.Engine;

/// <summary>Everything that is running: the objects, their clocks and the systems that move them, a frame at a time.</summary>
public sealed class World : IDisposable
{
    /// <summary>The length of every frame in seconds, whatever the display does.</summary>
    public const float FrameTime = 1f / 60;

    private static World? current;

    private readonly Dictionary<Type, IWorldSystem> systemsByType = [];
    private readonly List<IWorldSystem> systems = [];
    private readonly HashSet<(Type, string)> unsetReported = [];

    // Whether the frame before the last, and the last, ended with nothing moving: see IdleFrames.
    private bool wasStill;
    private bool isStill;

    /// <summary>Starts a world. Another that still runs is refused, not replaced: its owner would dispose of nothing.</summary>
    public World(WorldSettings settings)
    {
        if (current is not null)
            throw new InvalidOperationException("A world is already running: dispose of it before starting another.");
        current = this;
        Settings = settings;
        Dice = new Random(settings.Seed);
        CosmeticDice = new Random(~settings.Seed);
        Director = new SceneDirector(this);
    }

    /// <summary>The world that the static facades speak for. There is one at a time.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public WorldSettings Settings { get; }

    public Registry Registry => Settings.Registry;

    public Inbox Inbox { get; } = new();

    public InputState Input { get; } = new();

    /// <summary>
    /// The scene was built at the end of the last frame and has not had its first: there is nothing fit to draw.
    /// </summary>
    public bool IsSceneFresh { get; internal set; }

    /// <summary>
    /// The scene has had its first frame and the answers that it asked for as it began have come, so that its pictures are
    /// in: it can be drawn whole. Until then the screen should go on showing what it showed.
    /// </summary>
    public bool IsSceneReady => !IsSceneFresh && !Director.IsSettling;

    /// <summary>
    /// Called after each callback of a component: where a host that shows the world in real time looks after its window
    /// while a long step runs. It must leave the world alone.
    /// </summary>
    public Action? BetweenCalls { get; set; }

    /// <summary>The app asked to be closed.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>
    /// Every object of the scene and every kept one, active or not, parents first. Templates are not among them.
    /// </summary>
    public IEnumerable<Node> Nodes => Population.Roots.SelectMany(root => root.SelfAndDescendants());

    internal Clock Clock { get; } = new();

    internal Population Population { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal Smoother Smoother { get; } = new();

    internal SceneDirector Director { get; }

    internal AssetShelf Shelf { get; } = new();

    internal Random Dice { get; }

    internal Random CosmeticDice { get; }

    /// <summary>This world's system of that type, made on first use.</summary>
    public T System<T>() where T : class, IWorldSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var known))
            return (T)known;
        var system = new T();
        systemsByType.Add(typeof(T), system);
        systems.Add(system);
        return system;
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Clock.BeginFrame();
        Smoother.BeginFrame();
        Inbox.Deliver();
        // Nothing is pressed before it has started: input waits out a scene's first frame.
        Input.BeginFrame(takeEvents: !IsSceneFresh);
        bool isFirstFrame = IsSceneFresh;
        IsSceneFresh = false;
        Population.StartNewcomers();
        while (Clock.TakePhysicsStep())
        {
            Smoother.BeginStep();
            Population.Call(Callbacks.PhysicsStep);
            StepSystems(Phase.Physics);
            Scheduler.Resume(WaitPoint.PhysicsStep);
            Smoother.EndStep();
        }

        Population.Call(Callbacks.Frame);
        Scheduler.Resume(WaitPoint.Frame);
        Scheduler.MakeDueCalls();
        // What was born this frame starts before it is first drawn.
        Population.StartNewcomers();
        StepSystems(Phase.Tweens);
        StepSystems(Phase.Animation);
        Population.Call(Callbacks.LateFrame);
        Scheduler.Resume(WaitPoint.EndOfFrame);
        // By now the scene has been built, created and started, and whatever its first frame wires is wired.
        if (isFirstFrame && Settings.ReportsWiring)
            Wiring.ReportUnset(this, unsetReported);
        Population.Bury();
        Director.Settle(Inbox.IsWaiting);
        Director.ChangeSceneIfAsked();
        StepSystems(Phase.Audio);
        Smoother.EndFrame();
        (wasStill, isStill) = (isStill, IsStill());
    }

    /// <summary>
    /// How many of the coming frames are known to change nothing: none while anything moves or is touched, an answer is on its
    /// way, a scene is changing or a routine waits for a frame or a condition; otherwise as many as go by before a routine
    /// or a call is due or a system has work, or <see cref="int.MaxValue"/>. Only once two frames in a row have ended so,
    /// since what follows others in one frame may change after what it follows has. A host that shows the world in real
    /// time may leave those frames out with <see cref="Skip"/>, and sleep through them.
    /// </summary>
    public int IdleFrames()
    {
        if (!wasStill || !isStill || !IsStill())
            return 0;
        int idle = Scheduler.IdleFrames(Clock);
        for (int i = 0; i < systems.Count && idle > 0; i++)
            idle = Math.Min(idle, systems[i].IdleFrames);
        return idle;
    }

    /// <summary>
    /// Goes on by frames that <see cref="IdleFrames"/> knows to change nothing, as if each had been stepped: the clocks
    /// and the count of frames without input go on, and so does the time that systems count. Input that came meanwhile
    /// waits for the next step.
    /// </summary>
    public void Skip(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Clock.SkipFrame();
            Input.SkipFrame();
            for (int i = 0; i < systems.Count; i++)
                systems[i].StepIdle();
        }
    }

    /// <summary>Nothing moves, is touched, is on its way in or is changing, as far as the end of a frame can tell.</summary>
    private bool IsStill() =>
        !IsSceneFresh && !Director.IsSettling && !Director.IsChanging && !WantsToQuit && Input.IsIdle && Inbox.IsEmpty
        && Smoother.Members.Count == 0 && Population.IsDormant();

    /// <summary>Tells every component that the app is closing.</summary>
    public void Quit() => Population.Call(Callbacks.Quit);

    public void Dispose()
    {
        if (current != this)
            return;
        Population.Clear(keptToo: true);
        Inbox.CancelAll();
        foreach (var system in systems.ToArray())
            (system as IDisposable)?.Dispose();
        current = null;
    }

    internal void NotifySceneReplaced()
    {
        for (int i = 0; i < systems.Count; i++)
            systems[i].OnSceneReplaced();
    }

    private void StepSystems(Phase phase)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase == phase)
                systems[i].Step();
        }
    }
}
