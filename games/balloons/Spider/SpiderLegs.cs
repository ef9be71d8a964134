namespace qz008pamin;

/// <summary>Runs the spider's legs while she walks, and lets them idle while she stands.</summary>
public sealed class SpiderLegs : Component
{
    private Vector2 before;

    protected override void OnLateFrame()
    {
        Get<StatePlayer>().Speed = Node.XY == before ? 0.2f : 1;
        before = Node.XY;
    }
}
