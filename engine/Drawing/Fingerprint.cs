using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>
/// Sums up what a frame would paint, so that two frames that would look alike can be told apart from two that would not
/// without painting either.
/// </summary>
internal struct Fingerprint : IEquatable<Fingerprint>
{
    private const ulong Start = 14695981039346656037;
    private const ulong Prime = 1099511628211;

    /// <summary>The sum kept as its difference from the sum of nothing, so that a fingerprint left unset is empty too.</summary>
    private ulong fromStart;

    /// <summary>The sum of nothing: what an unset fingerprint holds.</summary>
    public static Fingerprint Empty => default;

    public readonly bool IsEmpty => fromStart == 0;

    private readonly ulong Sum => fromStart ^ Start;

    public static bool operator ==(Fingerprint one, Fingerprint other) => one.fromStart == other.fromStart;

    public static bool operator !=(Fingerprint one, Fingerprint other) => one.fromStart != other.fromStart;

    public void Add(ulong part)
    {
        // Each byte is stirred in on its own, so that parts that differ in any one byte give different sums.
        ulong sum = Sum;
        for (int shift = 0; shift < 64; shift += 8)
            sum = (sum ^ (part >> shift & 0xff)) * Prime;
        fromStart = sum ^ Start;
    }

    public void Add(Fingerprint part) => Add(part.Sum);

    public void Add(float part) => Add((ulong)BitConverter.SingleToUInt32Bits(part));

    public void Add(bool part) => Add(part ? 1UL : 0);

    public void Add(SKColor part) => Add((ulong)(uint)part);

    public void Add(SKRect part)
    {
        Add(part.Left);
        Add(part.Top);
        Add(part.Right);
        Add(part.Bottom);
    }

    public void Add(in SKMatrix part)
    {
        Add(part.ScaleX);
        Add(part.SkewX);
        Add(part.TransX);
        Add(part.SkewY);
        Add(part.ScaleY);
        Add(part.TransY);
        Add(part.Persp0);
        Add(part.Persp1);
        Add(part.Persp2);
    }

    public readonly bool Equals(Fingerprint other) => fromStart == other.fromStart;

    public override readonly bool Equals(object? other) => other is Fingerprint fingerprint && Equals(fingerprint);

    public override readonly int GetHashCode() => fromStart.GetHashCode();
}
