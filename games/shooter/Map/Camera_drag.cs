namespace qz009fesko;

/// <summary>Pans its camera for as long as the pointer is held away from where it went down: the further, the faster.</summary>
public sealed class Camera_drag : Component
{
    private const float EdgeShare = 0.2f;

    /// <summary>Units a frame, with the pointer a whole view away.</summary>
    public float dragSpeed = 0.8f;

    public Node limit_left = null!, limit_right = null!;

    /// <summary>Follows the camera along a track.</summary>
    public Node slider_button = null!;

    /// <summary>If cleared, dragging waits until the pointer has been near either side of the screen.</summary>
    public bool cameraDragging = true;

    private Vector2 dragOrigin;
    private bool slide;

    public void start() => Slide(true);

    public void finish() => Slide(false);

    protected override void OnFrame()
    {
        if (!slide)
            return;
        var pointer = Input.Pointer;
        cameraDragging |= pointer.Position.X / Screen.Width is < EdgeShare or > 1 - EdgeShare;
        if (cameraDragging && pointer.WentDown)
            dragOrigin = pointer.Position;
        else if (cameraDragging && pointer.IsHeld)
            Pan((pointer.Position.X - dragOrigin.X) / Camera.Main.Viewport.Width * dragSpeed);
    }

    private void Pan(float step)
    {
        var (outerLeft, outerRight) = (limit_left.X, limit_right.X);
        if (step > 0 ? Node.X < outerRight : Node.X > outerLeft)
            Node.X += step;
        slider_button.X = (Node.X * 404 + 2500) / 50;
    }

    private void Slide(bool on)
    {
        slide = on;
        Log.Info($"SLIDER {slider_button.Position}");
        Log.Info($"CAMERA {Node.Position}");
    }
}
