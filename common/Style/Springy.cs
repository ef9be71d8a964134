namespace Pluvo.Common;

/// <summary>
/// Drives its object's scale with a spring, in unscaled time. The house style puts it on an inner object, so that the scale
/// of the element itself stays free for scripts and tweens.
/// </summary>
public sealed class Springy : Component, IIdleMotion, IDormant
{
    private const float Stiffness = 420;
    private const float Damping = 20;
    private const float BreathsPerSecond = 0.8f;
    private const float AtRest = 1e-6f;
    private const float PopTime = 0.15f;

    /// <summary>Faster than a breath ever swells, in scale a second: what a bump or a pop sets going.</summary>
    private const float MostIdleSpeed = 0.5f;

    private Vector2 scale = Vector2.One;
    private Vector2 speed;
    private float enabledAt;

    /// <summary>The scale from which it springs whenever it is switched on.</summary>
    public float PopsFrom { get; set; } = 1;

    /// <summary>
    /// How much it swells and shrinks by itself, to invite a touch; not while the screen rests, and less and less as it
    /// settles (see <see cref="ScreenSettling"/>).
    /// </summary>
    public float Breath { get; set; }

    /// <summary>A breath is idle motion; a spring is what a press or the game set going.</summary>
    bool IIdleMotion.Idles => Breath != 0 && speed.LengthSquared() < MostIdleSpeed * MostIdleSpeed;

    /// <summary>It has sprung to its aim and does not breathe now.</summary>
    bool IDormant.IsDormant => speed == Vector2.Zero && scale == Aim && BreathNow == 0;

    /// <summary>The scale that it settles at.</summary>
    public Vector2 Aim { get; set; } = Vector2.One;

    /// <summary>It is still growing into view, and what is on it has yet to reach its place.</summary>
    public bool IsPoppingIn => PopsFrom != 1 && IsRunning && Time.UnscaledNow < enabledAt + PopTime;

    /// <summary>Jumps to a scale and springs back.</summary>
    public void Bump(float to = 1.3f)
    {
        (scale, speed) = (new Vector2(to), Vector2.Zero);
        Node.LocalScale = scale.WithZ(1);
    }

    /// <summary>Settling, each breath is shallower, until it holds its aim.</summary>
    private float BreathNow => Breath == 0 || Rest.HoldsAt(Node) || ScreenSettling.Liveliness is not (> 0 and var lively) ? 0
        : Breath * lively * MathF.Sin(Time.UnscaledNow * BreathsPerSecond * MathF.Tau);

    protected override void OnEnable()
    {
        enabledAt = Time.UnscaledNow;
        Bump(PopsFrom);
    }

    protected override void OnFrame()
    {
        var aim = Aim * (1 + BreathNow);
        if (scale == aim && speed == Vector2.Zero)
            return;
        speed += ((aim - scale) * Stiffness - speed * Damping) * Time.UnscaledDelta;
        scale += speed * Time.UnscaledDelta;
        if (Vector2.DistanceSquared(scale, aim) < AtRest && speed.LengthSquared() < AtRest * Stiffness)
            (scale, speed) = (aim, Vector2.Zero);
        Node.LocalScale = scale.WithZ(1);
    }
}
