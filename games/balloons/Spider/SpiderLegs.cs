namespace qz008pamin;

/// <summary>Runs the spider's legs while she walks, and lets them idle while she stands, or hold if the screen rests.</summary>
public sealed class SpiderLegs : Component
{
    private const float Idling = 0.2f;

    private Vector2 before;

    protected override void OnLateFrame()
    {
        Get<StatePlayer>().Speed = Node.XY != before ? 1 : Rest.HoldsAt(Node) ? 0 : Idling;
        before = Node.XY;
    }
}
