namespace Pluvo.Games.Park;

/// <summary>
/// Drifts left from one marker to another, over and over, also behind the pause. It only keeps the sky alive: where a frame's
/// drift is too slow to see, the window may draw it less often.
/// </summary>
public sealed class CloudBGBehaviour : Component, IIdleMotion
{
    public float moveSpeed = 30;
    public Node startX = null!;
    public Node finalX = null!;

    bool IIdleMotion.Glides => true;

    protected override void OnFrame()
    {
        Node.X -= moveSpeed * Time.Delta;
        if (Node.X <= finalX.X)
            Node.X = startX.X;
    }
}
