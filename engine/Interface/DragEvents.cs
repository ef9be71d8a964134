namespace Pluvo.Engine;

/// <summary>Lets a scene bind actions to the dragging of an element or a collider.</summary>
public sealed class DragEvents : Component
{
    public event Action<Pointer>? Began;

    public event Action<Pointer>? Moved;

    public event Action<Pointer>? Ended;

    protected override void OnDragBegin(Pointer pointer) => Began.Notify(pointer);

    protected override void OnDrag(Pointer pointer) => Moved.Notify(pointer);

    protected override void OnDragEnd(Pointer pointer) => Ended.Notify(pointer);
}
