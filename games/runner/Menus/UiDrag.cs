/*
 * Ignores drags until SetBool is called, which UiAutoDrag does when its own slide ends, so that
 * the two never move the panel at once.
 */
namespace qz006rustq;

/// <summary>A panel that is dragged up and down between two limits.</summary>
public sealed class UiDrag : Component
{
    public Vector2 limit_up, limit_down;

    private float OffsetY;
    private bool ok;

    private static float PointerHeight => Camera.Main.ToWorld(Input.Pointer.Position).Y;

    public void SetBool() => ok = true;

    public void BeginDrag()
    {
        // Keeping this gap stops the panel from jumping to the pointer: a panel at 2.5 grabbed at
        // 1 keeps an offset of 1.5.
        if (ok)
            OffsetY = Node.Y - PointerHeight;
    }

    public void OnDrag()
    {
        if (ok)
            Node.Position = new(0, Math.Clamp(PointerHeight + OffsetY, limit_down.Y, limit_up.Y), 0);
    }

    protected override void OnDragBegin(Pointer pointer) => BeginDrag();

    protected override void OnDrag(Pointer pointer) => OnDrag();
}
