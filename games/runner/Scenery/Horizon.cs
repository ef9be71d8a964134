namespace qz006rustq;

/// <summary>Keeps a tiled strip before the camera, sliding at a share of its speed so that it seems far away.</summary>
public sealed class Horizon : Component
{
    public float share = 0.3f;

    protected override void OnLateFrame()
    {
        var strip = Get<SpriteView>();
        Node.X = Camera.Main.Node.X;
        strip.Scroll = new(Node.X * share / strip.Sprite!.WorldSize.X, 0);
    }
}
