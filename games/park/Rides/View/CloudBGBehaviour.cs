namespace Pluvo.Games.Park;

/// <summary>Drifts left from one marker to another, over and over, pause or not, but not while the screen rests.</summary>
public sealed class CloudBGBehaviour : Component
{
    public float moveSpeed = 30;
    public Node startX = null!;
    public Node finalX = null!;

    protected override void OnFrame()
    {
        if (Rest.Holds)
            return;

        Node.X -= moveSpeed * Time.Delta;
        if (Node.X <= finalX.X)
            Node.X = startX.X;
    }
}
