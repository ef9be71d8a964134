namespace qz009fesko;

/// <summary>A pick-up left by a burst cloud. It bobs where it was left, fading, while the level moves on.</summary>
public sealed class Drop : Flyer
{
    private const float LifeSeconds = 5;
    private const float EffectSeconds = 0.6f;

    /// <summary>"upgrade", "life_pot" or "field", and its strength: "field_2".</summary>
    public string type = "";

    /// <summary>The effect of collecting it.</summary>
    public Node? picUp;

    private float time, time_variable;
    private float speed = 1;

    public string get_type() => type;

    public void PicUp() => picUp?.Copy(at: Node.Position).Destroy(EffectSeconds);

    // It fades late, so that a child can see it for as long as it is worth flying for.
    protected override void OnStart() => Node.FadeTo(0, LifeSeconds).Ease(Ease.InCubic);

    protected override void Fly(float seconds)
    {
        Node.Y += speed * seconds;
        if (Timers.Tick(ref time_variable, 0.5f))
            speed = -speed;
        time += seconds;
        if (time >= LifeSeconds)
            Node.Destroy();
    }
}
