namespace Pluvo.Engine;

/// <summary>What sliders and scrollbars share: a value that is dragged along a line, and parts anchored along it.</summary>
public abstract class SlidingControl : Control
{
    private protected SlidingControl()
    {
    }

    /// <summary>The value changed, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>The way in which the value grows: one of the four straight ones.</summary>
    public FillDirection Direction { get; set; }

    /// <summary>The part that moves. It travels the length of its parent's rectangle.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Always within the range, so set the range first.</summary>
    public float Value
    {
        get => Limit(field);
        set
        {
            float before = Value;
            field = Limit(value);
            if (field == before)
                return;
            Arrange();
            Changed.Notify(field);
        }
    }

    private int Axis => Direction is FillDirection.Upwards or FillDirection.Downwards ? 1 : 0;

    private bool IsReversed => Direction is FillDirection.Leftwards or FillDirection.Downwards;

    protected override void OnEnable()
    {
        base.OnEnable();
        Arrange();
    }

    protected override void OnLateFrame() => Arrange();

    private protected abstract float Limit(float value);

    private protected abstract void Arrange();

    /// <summary>Where a pointer is along the track: 0 at its start and 1 at its end.</summary>
    private protected float ShareAt(Pointer pointer)
    {
        var track = Handle?.Node.Parent?.GetOrNull<UiRect>() ?? Node.Rect;
        float share = (track.FromScreen(pointer.Position) - track.Area.Min)[Axis] / MathF.Max(track.Size[Axis], 1);
        return IsReversed ? 1 - share : share;
    }

    /// <summary>Anchors a part between two shares of the track, leaving the other axis as it is.</summary>
    private protected void Span(UiRect? part, float from, float to)
    {
        if (part is null)
            return;
        var (min, max) = (part.AnchorMin, part.AnchorMax);
        (min[Axis], max[Axis]) = IsReversed ? (1 - to, 1 - from) : (from, to);
        if (min != part.AnchorMin || max != part.AnchorMax)
            part.SetAnchors(min, max);
    }
}
