namespace qz008pamin;

/// <summary>A piece that crosses the screen sideways until it is paused, restarted or far out of sight.</summary>
public abstract class Traveller : Component
{
    public const int Rightwards = 1;
    public const int Leftwards = 2;

    /// <summary>The height at which targets and tomatoes travel.</summary>
    public const float Lane = -0.5f;

    private const float Edge = 15;

    /// <summary>The direction.</summary>
    public int t = Rightwards;

    private bool pause;

    public void Pause() => pause = !pause;

    public void Restart() => Node.Destroy();

    protected abstract void Move();

    /// <summary>The x that this frame's travel leads to.</summary>
    protected float Ahead(float speed) => Node.X + (t == Rightwards ? speed : -speed) * Time.Delta;

    protected override void OnFrame()
    {
        if (!pause)
            Move();
        if (Math.Abs(Node.X) > Edge)
            Node.Destroy();
    }
}
