namespace qz003pbilo;

/// <summary>Repeats the picture of its object across the camera's view, wherever the camera goes.</summary>
internal sealed class EndlessStrip : Component
{
    /// <summary>The share of the camera's travel that it goes along with: more for what is further away.</summary>
    public Vector2 follows;

    private SpriteView view = null!;
    private float restingY;

    protected override void OnCreate() => (view, restingY, Get<SpriteView>().Fit) = (Get<SpriteView>(), Node.Y, Fit.Tiled);

    protected override void OnLateFrame()
    {
        var eye = Camera.Main.Node.XY;
        Node.XY = new(eye.X, restingY + eye.Y * follows.Y);
        view.Scroll = new(eye.X * (1 - follows.X) / view.Sprite!.WorldSize.X, 0);
    }
}
