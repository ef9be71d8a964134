namespace qz009fesko;

/// <summary>A distant layer: it follows its driver part of the way, and may repeat without end.</summary>
public sealed class Paralax : Component
{
    public Node drag = null!;

    /// <summary>From 0, which stays in the world, to 1, which keeps up with the driver.</summary>
    public float paralaxEffect;

    /// <summary>It jumps by its picture's width whenever it has fallen that far behind.</summary>
    public bool gameBackground;

    private float lenght, start_pos;

    protected override void OnStart() => (start_pos, lenght) = (Node.X, Get<SpriteView>().Bounds.Width);

    protected override void OnPhysicsStep()
    {
        Node.X = start_pos + drag.X * paralaxEffect;
        if (!gameBackground)
            return;
        float passed = drag.X * (1 - paralaxEffect);
        if (passed > start_pos + lenght)
            start_pos += lenght;
        else if (passed < start_pos - lenght)
            start_pos -= lenght;
    }
}
