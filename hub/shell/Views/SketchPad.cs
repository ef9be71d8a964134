namespace Pluvo.Hub;

/// <summary>
/// An immediate-mode interface for development aids: its controls are no objects, only calls, made again for every event.
/// Places are pixels in its own rectangle.
/// </summary>
public sealed class SketchPad : Graphic
{
    private Painter? painter;
    private int lastId;
    private float nextRowTop;

    /// <summary>Calls the controls, in the same order every time.</summary>
    public event Action? Controls;

    /// <summary>The pad whose controls are being called.</summary>
    public static SketchPad? Current { get; private set; }

    public SketchPass Pass { get; private set; }

    public Vector2 Mouse { get; private set; }

    /// <summary>The id of the control that holds the mouse, or 0.</summary>
    public int MouseHolder { get; set; }

    /// <summary>A control has taken this event for itself.</summary>
    public bool IsEventUsed { get; set; }

    /// <summary>A control changed its value in this event.</summary>
    public bool HasChanged { get; set; }

    public int TakeId() => ++lastId;

    /// <summary>The next free row, from the top down.</summary>
    public Area TakeRow(SketchStyle style) => Rect.Area with { Y = nextRowTop -= style.RowHeight, Height = style.RowHeight };

    public void Paint(SketchStyle style, Area area) => painter?.Fill(area, style.Colour);

    protected override void OnFrame() => Call(SketchPass.Layout);

    protected override void OnPointerDown(Pointer pointer) => Call(SketchPass.MouseDown, pointer);

    protected override void OnDrag(Pointer pointer) => Call(SketchPass.MouseDrag, pointer);

    protected override void OnPointerUp(Pointer pointer) => Call(SketchPass.MouseUp, pointer);

    protected override void Draw(Painter painter)
    {
        this.painter = painter;
        Call(SketchPass.Repaint);
        this.painter = null;
    }

    private void Call(SketchPass pass, Pointer? pointer = null)
    {
        if (pointer is not null)
            Mouse = Rect.FromScreen(pointer.Position);
        Pass = pass;
        IsEventUsed = false;
        HasChanged = false;
        lastId = 0;
        nextRowTop = Rect.Area.Max.Y;
        Current = this;
        Controls.Notify();
        Current = null;
    }
}
