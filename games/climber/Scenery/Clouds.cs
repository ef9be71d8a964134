namespace qz012kelmo;

/// <summary>
/// Drifts left by so much a frame, whatever the clock does, and comes in again from the right. It only keeps the sky alive:
/// where a frame's drift is too slow to see, the window may draw it less often.
/// </summary>
public sealed class Clouds : Component, IIdleMotion
{
    public float speed;
    public float downspeed;
    public float edgeX;

    private float edgeY;

    bool IIdleMotion.Glides => true;

    protected override void OnStart() => edgeY = Node.LocalPosition.Y;

    protected override void OnFrame()
    {
        if (Node.Y >= Camera.Main.HalfHeight * 3)
            return;

        if (Node.X > -edgeX)
            Node.XY += new Vector2(-1, -downspeed) * speed;
        else
            Node.LocalXY = new(edgeX, edgeY);
    }
}
