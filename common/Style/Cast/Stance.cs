namespace Pluvo.Common;

/// <summary>
/// How a figure stands at one instant; <c>new()</c> is at ease. It faces right, and its near side is the one on the left.
/// Lengths are pixels of a figure 250 tall. Angles are degrees: a limb hangs at 0, points ahead at 90 and behind at -90.
/// </summary>
public record struct Stance()
{
    public float NearArm = -22;
    public float FarArm = 32;
    public float NearLeg;
    public float FarLeg;

    /// <summary>Moves the figure forward, leaving its object where it is.</summary>
    public float Shift;

    /// <summary>Lifts the figure off its shadow.</summary>
    public float Rise;

    /// <summary>Tips the whole figure forward about its middle.</summary>
    public float Spin;

    /// <summary>Tips all that is above the hips forward.</summary>
    public float Lean;

    /// <summary>Tips the head forward.</summary>
    public float Tilt;

    /// <summary>Lowers the head between the shoulders.</summary>
    public float Sink;

    /// <summary>Raises the tail.</summary>
    public float Wag;

    /// <summary>0.1 is a tenth taller and thinner; below 0 squashes.</summary>
    public float Stretch;

    /// <summary>At 1 the figure is down on the ground, with its legs in front of its belly.</summary>
    public float Seated;

    public Face Face;

    /// <summary>The stance part of the way to another, already wearing that one's face.</summary>
    public readonly Stance Towards(in Stance other, float share) => new()
    {
        NearArm = float.Lerp(NearArm, other.NearArm, share),
        FarArm = float.Lerp(FarArm, other.FarArm, share),
        NearLeg = float.Lerp(NearLeg, other.NearLeg, share),
        FarLeg = float.Lerp(FarLeg, other.FarLeg, share),
        Shift = float.Lerp(Shift, other.Shift, share),
        Rise = float.Lerp(Rise, other.Rise, share),
        // The short way round, so that a somersault does not unwind when it ends.
        Spin = other.Spin + float.Ieee754Remainder(Spin - other.Spin, 360) * (1 - share),
        Lean = float.Lerp(Lean, other.Lean, share),
        Tilt = float.Lerp(Tilt, other.Tilt, share),
        Sink = float.Lerp(Sink, other.Sink, share),
        Wag = float.Lerp(Wag, other.Wag, share),
        Stretch = float.Lerp(Stretch, other.Stretch, share),
        Seated = float.Lerp(Seated, other.Seated, share),
        Face = other.Face,
    };
}
