namespace Pluvo.Engine;

/// <summary>Keeps track of a world's objects and components, and makes their callbacks in creation order.</summary>
internal sealed class Population
{
    private static readonly Comparer<Entity> BySerial = Comparer<Entity>.Create((a, b) => a.Serial - b.Serial);
    private static readonly Comparison<Component> ComponentsBySerial = (a, b) => a.Serial - b.Serial;

    private readonly Roll newcomers = new(Callbacks.Start);
    private readonly Roll[] rolls =
    [
        new(Callbacks.PhysicsStep), new(Callbacks.Frame), new(Callbacks.LateFrame),
        new(Callbacks.SceneLoaded), new(Callbacks.Quit),
    ];

    private readonly List<Entity> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];
    private List<Component> waiting = [];
    private int buildDepth;
    private int serial;
    private bool hasDead;

    public List<Node> Roots { get; } = [];

    /// <summary>The objects that have ever been active, in creation order.</summary>
    public List<Node> Listed { get; } = [];

    public int NextSerial() => ++serial;

    public void List(Node node)
    {
        if (node.IsListed)
            return;
        node.IsListed = true;
        Listed.Insert(~Listed.BinarySearch(node, BySerial), node);
    }

    public void NoteDeath() => hasDead = true;

    public void BeginBuilding() => buildDepth++;

    public void EndBuilding()
    {
        if (--buildDepth > 0 || waiting.Count == 0)
            return;
        // The callbacks may build in their turn, so they get a list of their own.
        var built = waiting;
        waiting = spareLists.TryPop(out var spare) ? spare : [];
        built.Sort(ComponentsBySerial);
        foreach (var component in built)
            component.CreateAndEnableIfDue();
        built.Clear();
        spareLists.Push(built);
    }

    /// <summary>Creates and enables the component if that is due: now, or when the building under way is done.</summary>
    public void Refresh(Component component)
    {
        if (buildDepth > 0)
            waiting.Add(component);
        else
            component.CreateAndEnableIfDue();
    }

    public void Enrol(Component component)
    {
        if (!component.IsStarted)
            newcomers.Join(component);
        foreach (var roll in rolls)
        {
            if ((component.Overridden & roll.Callback) != 0)
                roll.Join(component);
        }
    }

    /// <summary>
    /// Nothing is waiting to be started, built or destroyed, and every component that has a physics step or frame callback
    /// is <see cref="IDormant"/> and says it is.
    /// </summary>
    public bool IsDormant()
    {
        if (newcomers.HasJoiners || doomed.Count > 0 || waiting.Count > 0)
            return false;
        foreach (var roll in rolls)
        {
            if ((roll.Callback & (Callbacks.PhysicsStep | Callbacks.Frame | Callbacks.LateFrame)) != 0 && !roll.IsDormant())
                return false;
        }
        return true;
    }

    public void StartNewcomers()
    {
        while (newcomers.HasJoiners)
        {
            foreach (var component in newcomers.Muster())
            {
                // Struck off at its turn, so that it joins anew if a later one of this round switches it on.
                component.Enrolled &= ~Callbacks.Start;

                // A duplicate that destroyed itself on creation must not act.
                if (!component.IsRunning || component.IsStarted || component.IsDoomed || component.Node.IsDoomed)
                    continue;
                component.IsStarted = true;
                component.Call(Callbacks.Start);
            }

            newcomers.Dismiss();
        }
    }

    public void Call(Callbacks callback)
    {
        bool needsStart = callback is not (Callbacks.SceneLoaded or Callbacks.Quit);
        foreach (var roll in rolls)
        {
            if (roll.Callback != callback)
                continue;
            foreach (var component in roll.Muster())
            {
                if (component.IsRunning && (component.IsStarted || !needsStart))
                    component.Call(callback);
            }
        }
    }

    public void Doom(Entity entity)
    {
        if (!entity.IsAlive || entity.IsDoomed)
            return;
        entity.IsDoomed = true;
        doomed.Add(entity);
    }

    /// <summary>Carries out the destructions that were asked for, and those that they lead to.</summary>
    public void Bury()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        if (hasDead)
            Listed.RemoveAll(static node => !node.IsAlive);
        hasDead = false;
    }

    /// <summary>Destroys the scene's objects. All are disabled before any is destroyed, so each can still unsubscribe.</summary>
    public void Clear(bool keptToo)
    {
        // A second round takes whatever the dying created.
        for (int round = 0; round < 2; round++)
        {
            var leaving = Roots.FindAll(root => keptToo || !root.IsKeptRoot);
            leaving.ForEach(root => root.Active = false);
            leaving.ForEach(Doom);
            Bury();
        }
    }

    /// <summary>The components that get one callback. Joining and leaving take effect between rounds, never during one.</summary>
    private sealed class Roll(Callbacks callback)
    {
        private readonly List<Component> members = [];
        private readonly List<Component> joiners = [];

        public Callbacks Callback => callback;

        public bool HasJoiners => joiners.Count > 0;

        public void Join(Component component)
        {
            if ((component.Enrolled & callback) != 0)
                return;
            component.Enrolled |= callback;
            joiners.Add(component);
        }

        public List<Component> Muster()
        {
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                var member = members[i];
                if (!member.IsRunning)
                    member.Enrolled &= ~callback;
                else if (kept++ != i)
                    members[kept - 1] = member;
            }

            members.RemoveRange(kept, members.Count - kept);
            foreach (var joiner in joiners)
                members.Insert(~members.BinarySearch(joiner, BySerial), joiner);
            joiners.Clear();
            return members;
        }

        public void Dismiss() => members.Clear();

        public bool IsDormant()
        {
            if (joiners.Count > 0)
                return false;
            foreach (var member in members)
            {
                if (member.IsRunning && member is not IDormant { IsDormant: true })
                    return false;
            }
            return true;
        }
    }
}
