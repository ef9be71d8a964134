namespace Pluvo.Engine;

/// <summary>
/// An object's rectangle, tied to its parent's by anchors: when the parent is resized it moves or stretches along.
/// </summary>
public sealed class UiRect : Component
{
    [Copied] private Vector2 anchorMin = new(0.5f);
    [Copied] private Vector2 anchorMax = new(0.5f);
    [Copied] private Vector2 pivot = new(0.5f);

    /// <summary>Its size less the distance between its anchors.</summary>
    [Copied] private Vector2 extraSize;

    /// <summary>Where its anchors put its pivot, in the parent's space.</summary>
    [Copied] private Vector2 origin;

    /// <summary>The offset of its pivot from its anchor, in pixels.</summary>
    public Vector2 Position { get => Node.LocalXY - origin; set => Node.LocalXY = origin + value; }

    public Vector2 Size
    {
        get => anchorMin == anchorMax ? extraSize : extraSize + ParentArea.Size * (anchorMax - anchorMin);
        set
        {
            extraSize = value - ParentArea.Size * (anchorMax - anchorMin);
            LayOut();
        }
    }

    public Vector2 AnchorMin => anchorMin;

    public Vector2 AnchorMax => anchorMax;

    public float Width { get => Size.X; set => Size = Size.WithX(value); }

    public float Height { get => Size.Y; set => Size = Size.WithY(value); }

    /// <summary>The point that sits on the object's position, as a share of the size from the bottom left.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            LayOut();
        }
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Area Area
    {
        get
        {
            var size = Size;
            return Area.At(-size * pivot, size);
        }
    }

    /// <summary>The upright box around it in the world.</summary>
    public Area Bounds => Area.Transformed(Node.WorldMatrix);

    private Area ParentArea => Node.Parent?.GetOrNull<UiRect>()?.Area ?? default;

    /// <summary>Ties it to a place of its parent, its pivot at an offset from there.</summary>
    public UiRect Place(Anchor anchor, float x = 0, float y = 0)
    {
        extraSize = Size;
        SetAnchors(anchor.Share, anchor.Share);
        Position = new(x, y);
        return this;
    }

    /// <summary>Makes it cover its parent, less a margin.</summary>
    public UiRect Stretch(float margin = 0)
    {
        extraSize = new Vector2(-2 * margin);
        SetAnchors(Vector2.Zero, Vector2.One);
        Position = extraSize * (pivot - new Vector2(0.5f));
        return this;
    }

    /// <summary>Anchors as shares of the parent's size; apart, they stretch it. Its offsets from them are kept.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (anchorMin, anchorMax) = (min, max);
        LayOut();
    }

    /// <summary>The point of its own space that shows at a point of the screen.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        HitTest.ToLocal(Node, Screen.IsOnOverlay(Node) ? Matrix4x4.Identity : Camera.Main.Projection, point) ?? default;

    protected internal override void OnAdded() => origin = Origin;

    protected internal override void OnParentChanged(bool keptWorldPose)
    {
        if (keptWorldPose)
            origin = Origin;
        LayOut();
    }

    private Vector2 Origin => ParentArea.PointAt(anchorMin + (anchorMax - anchorMin) * pivot);

    private void LayOut()
    {
        var moved = Origin - origin;
        origin += moved;
        if (moved != Vector2.Zero)
            Node.LocalXY += moved;
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].GetOrNull<UiRect>()?.LayOut();
    }
}
