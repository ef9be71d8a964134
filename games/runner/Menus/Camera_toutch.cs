/*
 * Measures the finger through the camera each frame, so moving the camera also moves the measured
 * point, and the gap to the point stored at the press closes at a fixed speed.
 */
namespace qz006rustq;

/// <summary>Moves the camera up or down until the point first touched is back under the finger.</summary>
public sealed class Camera_toutch : Component
{
    private const float Speed = 10;

    public float min_y, max_y;

    private bool toutch;
    private Vector2 first_pos, actual_pos;

    protected override void OnFrame()
    {
        actual_pos = Camera.Main.ToWorld(Input.Pointer.Position);
        if (Input.Pointer.WentDown)
            (toutch, first_pos) = (true, actual_pos);
        toutch &= Input.Pointer.IsHeld;
        if (!toutch)
            return;

        if (actual_pos.Y < first_pos.Y && actual_pos.Y > min_y)
            Node.Y += Speed * Time.Delta;
        else if (actual_pos.Y > first_pos.Y && actual_pos.Y < max_y)
            Node.Y -= Speed * Time.Delta;
        // Passing a limit also sets X back to 0, not only the height.
        if (Node.Y > max_y || Node.Y < min_y)
            Node.XY = new(0, Math.Clamp(Node.Y, min_y, max_y));
    }
}
