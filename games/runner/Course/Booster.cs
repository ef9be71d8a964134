namespace qz006rustq;

/// <summary>The top or the side of a spring or a pillow. Whichever is touched first, both are spent.</summary>
public sealed class Booster : Component
{
    /// <summary>The picture, which stays.</summary>
    public Node bouncer = null!;
    public Node up = null!;
    public Node down = null!;
    public bool is_down;

    public void hit()
    {
        if (!is_down)
            bouncer.ScaleYTo(bouncer.Scale, 1).From(0.5f).Ease(Ease.OutBounce);
        var other = is_down ? up : down;
        // Destruction waits for the frame's end, and the runner may be touching both.
        other.Active = false;
        other.Destroy();
        Node.Destroy();
    }
}
