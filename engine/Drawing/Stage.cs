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

    /// <summary>The topmost element of a canvas that takes a press at that point, as things were last arranged.</summary>
    public Node? Pick(Vector2 point)
    {
        var camera = Cameras.Count > 0 ? Cameras[0] : null;
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Subject is not DrawGroup || (!entry.IsOverlay && camera?.Viewport.Contains(point) != true))
                continue;
            if (Pick(entry.Subject.Node, entry.IsOverlay ? Matrix4x4.Identity : sortingView, point) is { } hit)
                return hit;
        }

        return null;
    }

    private static Node? Pick(Node node, in Matrix4x4 projection, Vector2 point)
    {
        var group = GroupOn(node);
        if (group is { TakesPresses: false })
            return null;
        if (group is Clip && !(ToLocal(node, projection, point) is { } inside && node.Rect.Area.Contains(inside)))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.IsActive && GroupOn(child) is not { StandsApart: true } && Pick(child, projection, point) is { } hit)
                return hit;
        }

        bool isHit = node.GetOrNull<Graphic>() is { IsRunning: true, IsTarget: true } graphic
            && ToLocal(node, projection, point) is { } local && graphic.Covers(local);
        return isHit ? node : null;
    }

    /// <summary>
    /// The point of an object's own plane that shows at a point of the screen; none if it is flattened to nothing.
    /// </summary>
    public static Vector2? ToLocal(Node node, in Matrix4x4 projection, Vector2 point)
    {
        var m = node.WorldMatrix * projection;
        var flat = new Matrix3x2(
            m.M11 - point.X * m.M14, m.M12 - point.Y * m.M14,
            m.M21 - point.X * m.M24, m.M22 - point.Y * m.M24,
            m.M41 - point.X * m.M44, m.M42 - point.Y * m.M44);
        return Math.Abs(flat.GetDeterminant()) > 1e-8f && Matrix3x2.Invert(flat, out var inverse) ? inverse.Translation : null;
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
