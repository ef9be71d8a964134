namespace Pluvo.Common;

/// <summary>How far a pose is through its cycle, from 0 to 1, and the curves that poses are made of.</summary>
public readonly record struct Beat(float Share)
{
    /// <summary>Swings 0, 1, 0, -1 once a cycle.</summary>
    public float Sway => Swing(1);

    /// <summary>Bounces from 0 to 1 and back twice a cycle, once for each foot.</summary>
    public float Hop => MathF.Abs(Sway);

    /// <summary>Swings between -1 and 1 several times a cycle, late by a share of one swing.</summary>
    public float Swing(int times, float lag = 0) => float.SinPi(2 * (Share * times - lag));

    /// <summary>0 but between two shares of the cycle, where it eases up to 1 and back down, as a breath does.</summary>
    public float Bump(float from, float to) => Within(from, to) is var part and > 0 and < 1 ? (1 - float.CosPi(2 * part)) / 2 : 0;

    /// <summary>0 but between two shares of the cycle, where it swings between -1 and 1 several times, from rest to rest.</summary>
    public float Flutter(float from, float to, int times) =>
        Within(from, to) is var part and > 0 and < 1 ? float.SinPi(part) * float.SinPi(2 * times * part) : 0;

    /// <summary>Eases through values spread evenly over the cycle.</summary>
    public float Through(params ReadOnlySpan<float> values)
    {
        var place = Math.Clamp(Share, 0, 1) * (values.Length - 1);
        var index = (int)place;
        var part = place - index;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], part * part * (3 - 2 * part));
    }

    private float Within(float from, float to) => (Share - from) / (to - from);
}
