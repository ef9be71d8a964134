namespace Pluvo.Engine;

/// <summary>A value from 0 to 1 with a long handle, which is dragged by the point at which it was taken.</summary>
public class Scrollbar : SlidingControl
{
    private float grip;

    /// <summary>The share of the track that the handle covers.</summary>
    public float HandleShare { get; set; } = 0.2f;

    private float Travel => 1 - Maths.Clamp01(HandleShare);

    protected override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        grip = ShareAt(pointer) - Value * Travel;
        if (grip >= 0 && grip <= HandleShare)
            return;
        // A press beside the handle brings its middle there.
        grip = HandleShare / 2;
        OnDrag(pointer);
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (Interactable && Travel > 0)
            Value = (ShareAt(pointer) - grip) / Travel;
    }

    private protected override float Limit(float value) => Maths.Clamp01(value);

    private protected override void Arrange() => Span(Handle, Value * Travel, 1 - (1 - Value) * Travel);
}
