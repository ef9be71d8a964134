namespace qz012kelmo;

/// <summary>Slides up and right, by so much a frame.</summary>
public sealed class BgMoving : Component
{
    public float speed;

    protected override void OnFrame() => Node.XY += new Vector2(speed);
}
