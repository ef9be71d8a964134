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

    private ulong value;

    public static Fingerprint Empty => new() { value = Start };

    public readonly bool IsEmpty => value == 0;

    public static bool operator ==(Fingerprint one, Fingerprint other) => one.value == other.value;

    public static bool operator !=(Fingerprint one, Fingerprint other) => one.value != other.value;

    public void Add(ulong part)
    {
        // Each byte is stirred in on its own, so that parts that differ in any one byte give different sums.
        for (int shift = 0; shift < 64; shift += 8)
            value = (value ^ (part >> shift & 0xff)) * Prime;
    }

    public void Add(Fingerprint part) => Add(part.value);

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

    public readonly bool Equals(Fingerprint other) => value == other.value;

    public override readonly bool Equals(object? other) => other is Fingerprint fingerprint && Equals(fingerprint);

    public override readonly int GetHashCode() => value.GetHashCode();
}
