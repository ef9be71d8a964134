namespace Pluvo.Engine;

/// <summary>Tears one scene down and builds the next, between frames.</summary>
internal sealed class SceneDirector(World world)
{
    /// <summary>A scene whose answers take longer than this is shown as it stands, not held back for ever.</summary>
    private const int MostSettlingFrames = 30;

    private SceneLoad? later;
    private int settlingFrames;

    public string Current { get; private set; } = "";

    public string? Next { get; private set; }

    /// <summary>The new scene is still waiting for what it asked for as it began.</summary>
    public bool IsSettling { get; private set; }

    /// <summary>The frame that is the running scene's first.</summary>
    public int FirstFrame { get; private set; }

    /// <summary>Another scene has been asked for, now or once it has loaded.</summary>
    public bool IsChanging => Next is not null || later is not null;

    /// <summary>The running scene as its builder saw it.</summary>
    public Scene Scene { get; private set; } = new("");

    public void Load(string name)
    {
        if (IsKnown(name))
            Next = name;
    }

    public SceneLoad LoadLater(string name, bool held)
    {
        var load = new SceneLoad(name, held);
        if (!IsKnown(name))
        {
            load.Progress = 1;
            return load;
        }

        later?.Progress = 1;
        return later = load;
    }

    public void ChangeSceneIfAsked()
    {
        if (later is { Held: false, Progress: SceneLoad.Ready })
            Next ??= later.Name;
        later?.Progress = SceneLoad.Ready;
        if (Next is not { } name)
            return;
        later?.Progress = 1;
        (Next, later) = (null, null);
        Replace(name);
    }

    /// <summary>Called at the end of each frame: the scene has settled once no answer is on its way.</summary>
    public void Settle(bool isWaiting)
    {
        if (IsSettling && (!isWaiting || ++settlingFrames >= MostSettlingFrames))
            IsSettling = false;
    }

    private bool IsKnown(string name)
    {
        bool known = world.Registry.HasScene(name);
        if (!known)
            Log.Error($"There is no scene \"{name}\".");
        return known;
    }

    private void Replace(string name)
    {
        world.Population.Clear(keptToo: false);
        world.Clock.PhysicsStep = World.FrameTime;
        world.NotifySceneReplaced();
        Current = name;
        Scene = new Scene(name);
        FirstFrame = world.Clock.Frame + 1;
        using (Node.Building())
        {
            try
            {
                world.Registry.SceneBuilders[name](Scene);
                _ = Camera.Main; // Asking for it gives a scene without a camera the default one.
            }
            catch (Exception failure)
            {
                Log.Error($"The scene \"{name}\" could not be built: {failure.Message}", failure);
            }
        }

        world.Population.Bury();
        world.Population.Call(Callbacks.SceneLoaded);
        world.IsSceneFresh = true;
        (IsSettling, settlingFrames) = (true, 0);
    }
}
