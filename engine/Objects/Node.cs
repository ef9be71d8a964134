namespace Pluvo.Engine;

/// <summary>An object of the world: a place in the hierarchy, a pose, and the components that give it behaviour.</summary>
public sealed partial class Node : Entity
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private bool active = true;

    /// <summary>A new, empty, active object at the origin of its parent or of the scene.</summary>
    public Node(string name, Node? parent = null) : this(name, parent, isTemplate: false)
    {
    }

    private Node(string name, Node? parent, bool isTemplate)
    {
        Name = name;
        IsTemplateRoot = isTemplate;
        Attach(parent);
        RefreshActivity();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Its own switch. Components are created, enabled and disabled at once when it changes.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>It and all its ancestors are switched on, and it is no template.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Setting it keeps the world pose.</summary>
    public Node? Parent { get => parent; set => SetParent(value); }

    public Node Root => parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its place among its siblings. On a canvas, later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>It outlives scene loads.</summary>
    public bool IsKept => Root.IsKeptRoot;

    /// <summary>The names from its root down to it, for messages.</summary>
    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    internal bool IsKeptRoot { get; private set; }

    internal bool IsListed { get; set; }

    private bool IsTemplateRoot { get; set; }

    private List<Node> Siblings => parent?.children ?? World.Population.Roots;

    /// <summary>The descendant at a path of names such as "window/title".</summary>
    public Node this[string path] => FindChild(path) ?? throw new InvalidOperationException($"\"{Path}\" has no \"{path}\".");

    /// <summary>
    /// An object that exists only to be copied: it is never found, drawn or called, and no scene load destroys it.
    /// </summary>
    public static Node Template(string name) => new(name, null, isTemplate: true);

    /// <summary>
    /// Holds creation callbacks back until the result is disposed, so that something can be built and linked in a running
    /// scene as it would be in a new one: <c>using (Node.Building()) { ... }</c>.
    /// </summary>
    public static BuildScope Building() => new(World.Current.Population);

    /// <summary>Creates a child at a local position.</summary>
    public Node Child(string name, float x = 0, float y = 0, float z = 0) => new(name, this) { LocalPosition = new(x, y, z) };

    /// <summary>Creates a child at a local position.</summary>
    public Node Child(string name, Vector2 at) => Child(name, at.X, at.Y);

    /// <summary>Moves it under another parent, keeping either its world pose or its local one.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent || !IsAlive)
            return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot be its own ancestor.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        bool wasKept = IsKept;
        Siblings.Remove(this);
        IsTemplateRoot = false;
        IsKeptRoot = wasKept && newParent is null;
        Attach(newParent);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        for (int i = 0; i < components.Count; i++)
            components[i].OnParentChanged(keepWorldPose);
        RefreshActivity();
    }

    /// <summary>Lets it outlive scene loads, with its descendants. A child leaves its parent for that.</summary>
    public void KeepAcrossScenes()
    {
        Parent = null;
        IsKeptRoot = true;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>It is that object or one of its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>Adds a component. <paramref name="setUp"/> runs before its creation callback, even in a running scene.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        using var building = Building();
        var component = new T();
        Adopt(component);
        component.OnAdded();
        setUp?.Invoke(component);
        return component;
    }

    /// <summary>Its first component of that type, which must be there.</summary>
    public T Get<T>() where T : class =>
        GetOrNull<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? GetOrNull<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => GetOrNull<T>() ?? Add<T>();

    public bool Has<T>() where T : class => GetOrNull<T>() is not null;

    /// <summary>A copy of it and its descendants, with the same local pose and with inner links pointing into the copy.</summary>
    /// <param name="under">The copy's parent; none puts it in the scene.</param>
    /// <param name="at">The copy's world position, set before its components are created.</param>
    /// <param name="rotation">The copy's world rotation.</param>
    public Node Copy(Node? under = null, Vector3? at = null, Quaternion? rotation = null)
    {
        using var building = Building();
        var copy = Copier.Copy(this, under);
        foreach (var component in copy.components)
            component.OnParentChanged(keptWorldPose: false);
        if (at is { } position)
            copy.Position = position;
        if (rotation is { } turned)
            copy.Rotation = turned;
        return copy;
    }

    /// <summary>
    /// Calls the method of that name on each of its components, if it is active. Nobody has to answer, but a name that no
    /// component type has at all is a slip, and is logged where the world reports its wiring.
    /// </summary>
    public void Send(string method, object? argument = null)
    {
        Messages.Check(method);
        Deliver(method, argument);
    }

    /// <summary>Sends a message to it and to its active descendants.</summary>
    public void Broadcast(string method, object? argument = null)
    {
        Messages.Check(method);
        foreach (var node in SelfAndDescendants().ToArray())
            node.Deliver(method, argument);
    }

    private void Deliver(string method, object? argument)
    {
        for (int i = 0; i < components.Count && IsActive; i++)
            Messages.Deliver(components[i], method, argument);
    }

    public override void DestroyNow()
    {
        if (!IsAlive)
            return;
        Active = false;
        while (children.Count > 0)
            children[0].DestroyNow();
        while (components.Count > 0)
            components[0].DestroyNow();
        IsAlive = false;
        Siblings.Remove(this);
        World.Population.NoteDeath();
    }

    public override string ToString() => Path;

    internal void Adopt(Component component)
    {
        component.Node = this;
        components.Add(component);
        World.Population.Refresh(component);
    }

    internal void Disown(Component component) => components.Remove(component);

    private void Attach(Node? newParent)
    {
        parent = newParent;
        if (!IsTemplateRoot)
            Siblings.Add(this);
    }

    private bool ShouldBeActive => active && IsAlive && (parent?.IsActive ?? !IsTemplateRoot);

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        // The whole branch changes before anyone is told, so that a creation callback can find its relatives.
        using var building = Building();
        SpreadActivity();
        if (!IsActive)
            DisableBranch();
    }

    private void SpreadActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (IsActive)
            World.Population.List(this);
        foreach (var component in components)
        {
            if (IsActive)
                World.Population.Refresh(component);
            else
                component.StopRoutines();
        }

        foreach (var child in children)
            child.SpreadActivity();
    }

    private void DisableBranch()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].DisableIfDue();
        for (int i = 0; i < children.Count; i++)
            children[i].DisableBranch();
    }
}
