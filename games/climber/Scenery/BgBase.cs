namespace qz012kelmo;

/// <summary>A tile fitted to the view. A moving one slides up and right, and leaves a successor behind it.</summary>
public sealed class BgBase : Component
{
    private const float GameMargin = 1.5f;

    private static readonly Vector2 Diagonal = new(0.8441f, 0.536f);

    public bool onGame;
    public bool moving;

    /// <summary>Units a frame.</summary>
    public float speed;

    private bool hasSpawned;

    protected override void OnStart()
    {
        float height = (Camera.Main.HalfHeight + (onGame ? GameMargin : 0)) * (moving ? 4 : 2);
        Node.Scale = height / Get<SpriteView>().Sprite!.WorldSize.Y;
    }

    protected override void OnFrame()
    {
        if (!moving)
            return;

        Node.XY += Diagonal * speed;
        if (Node.Y > 0 && !hasSpawned)
        {
            Node.Copy(at: (Node.XY - Get<SpriteView>().Bounds.Size / 2).WithZ(0));
            hasSpawned = true;
        }

        if (Node.Y > 4 * Camera.Main.HalfHeight)
            Node.Destroy();
    }
}
