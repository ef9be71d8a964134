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

    /// <summary>Eases through values spread evenly over the cycle.</summary>
    public float Through(params ReadOnlySpan<float> values)
    {
        var place = Math.Clamp(Share, 0, 1) * (values.Length - 1);
        var index = (int)place;
        var part = place - index;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], part * part * (3 - 2 * part));
    }
}
