namespace qz011brane;

/// <summary>Carries a leaf or a river segment downstream, and removes it beyond the left edge.</summary>
public sealed class Movement : Component
{
    /// <summary>How much of its width its middle travels beyond the edge.</summary>
    private const float Overshoot = 0.6f;

    public bool leaf;

    /// <summary>As drawn, in world units. The picture itself is a hundred times larger, and scaled down.</summary>
    public Vector2 size;

    private GameController controller = null!;

    public void setController(GameController owner) => (controller, Node.LocalScale) = (owner, owner.getSpriteScale());

    protected override void OnFrame()
    {
        Node.X -= controller.getGlobalSpeed() * Time.Delta;
        if (Node.X >= -controller.getScreamEdge() - Overshoot * size.X)
            return;
        if (leaf && Get<Leaf>().getPlayer() is not null)
            controller.PrepareEndGame();
        Node.Destroy();
    }
}
