namespace Pluvo.Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>How far along the curve is at <paramref name="t"/>, which is held to 0..1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return ease == Ease.Punch ? 0 : 1;

        return ease switch
        {
            Ease.Linear => t,
            Ease.Spring => 1 - (1 - t) * MathF.Exp(-3 * t) * MathF.Cos(4.5f * MathF.PI * t * t),
            Ease.Punch => 1.36f * (1 - t) * MathF.Exp(-3 * t) * MathF.Sin(6 * MathF.PI * t),
            < Ease.Linear => Shaped(ease, (int)ease % 3, t),
            _ => Shaped(ease, (ease - Ease.InBounce) % 3, t),
        };
    }

    // Each family is three curves in a row (in, out, in-out), all made from the first.
    private static float Shaped(Ease ease, int form, float t)
    {
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t, halved: true) / 2 : 1 - In(family, 2 - 2 * t, halved: true) / 2,
        };
    }

    // The halves of an in-out curve are squeezed, so back and elastic are given a wider swing there.
    private static float In(Ease family, float t, bool halved = false) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InBack => t * t * (t + (t - 1) * Overshoot * (halved ? 1.525f : 1)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod / (halved ? 1.5f : 1)),
        _ => t,
    };

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (centre, height) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - centre) * (x - centre) + height;
    }
}
