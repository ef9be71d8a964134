namespace Pluvo.Engine;

/// <summary>A value within a range, set by pressing or dragging. When not interactable it is a progress bar.</summary>
public class Slider : SlidingControl
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>The value is rounded to this many above <see cref="Min"/>; 0 leaves it free.</summary>
    public float Notch { get; set; }

    /// <summary>Filled from the start up to the value.</summary>
    public Image? Fill { get; set; }

    protected override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (Interactable)
            Value = Maths.Mix(Min, Max, ShareAt(pointer));
    }

    private protected override float Limit(float value)
    {
        if (Notch > 0)
            value = Min + MathF.Round((value - Min) / Notch) * Notch;
        return MathF.Max(Min, MathF.Min(Max, value));
    }

    private protected override void Arrange()
    {
        float share = Maths.Share(Min, Max, Value);
        if (Fill is not null)
            (Fill.FillDirection, Fill.Fill) = (Direction, share);
        Span(Handle, share, share);
    }
}
