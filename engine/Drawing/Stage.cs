namespace Pluvo.Engine;

/// <summary>Puts what is visible in drawing order, for the renderer and for the hit test alike.</summary>
internal sealed class Stage : IWorldSystem
{
    private readonly List<Entry> entries = [];
    private Camera? main;
    private Matrix4x4 sortingView;

    public List<Camera> Cameras { get; } = [];

    public Camera MainCamera
    {
        get
        {
            if (main is not { IsAlive: true, Node.IsActive: true })
                main = Node.Find<Camera>()
                    ?? new Node("Main Camera") { Tag = "MainCamera", LocalPosition = new(0, 0, -10) }.Add<Camera>();
            return main;
        }
    }

    /// <summary>The group on an object, if it has one that is running.</summary>
    public static DrawGroup? GroupOn(Node node) => node.GetOrNull<DrawGroup>() is { IsRunning: true } group ? group : null;

    /// <summary>The drawables and groups that are sorted on their own, from back to front; overlays come last.</summary>
    public List<Entry> Arrange()
    {
        entries.Clear();
        sortingView = Cameras.Count > 0 ? Cameras[0].Projection : Matrix4x4.Identity;
        var roots = World.Current.Population.Roots;
        for (int i = 0; i < roots.Count; i++)
            Collect(roots[i], inGroup: false, inOverlay: false);
        entries.Sort();
        return entries;
    }

    private void Collect(Node node, bool inGroup, bool inOverlay)
    {
        if (!node.IsActive)
            return;
        if (GroupOn(node) is { } group && (!inGroup || group.StandsApart))
        {
            group.Prepare();
            inOverlay |= !inGroup && group is Canvas { Mode: CanvasMode.Overlay };
            inGroup = true;
            Add(group, group.SortingOrder, inOverlay);
        }

        for (int i = 0; !inGroup && i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { IsRunning: true } drawable)
                Add(drawable, drawable.SortingOrder, overlay: false);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], inGroup, inOverlay);
    }

    private void Add(Component subject, int order, bool overlay)
    {
        // Rounded, so that things at one depth keep their order whatever the arithmetic does.
        float depth = overlay ? 0 : MathF.Round(Vector3.Transform(subject.Node.Position, sortingView).Z, 3);
        entries.Add(new Entry(subject, overlay, order, depth));
    }

    public readonly record struct Entry(Component Subject, bool IsOverlay, int Order, float Depth) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            IsOverlay != other.IsOverlay ? IsOverlay.CompareTo(other.IsOverlay)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Subject.Serial - other.Subject.Serial;
    }
}
