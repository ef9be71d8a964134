/*
 * Holds a colour as four floats that nothing here clamps, and makes new ones from bytes, hex text
 * or other colours.
 */
using System.Globalization;

namespace Pluvo.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Colour Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading "#".</summary>
    public static bool TryParse(string? text, out Colour colour)
    {
        // Null text becomes an empty span, which fails the length check below.
        var digits = text.AsSpan().Trim().TrimStart('#');
        colour = White;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        // For "ff800040", the shift leaves 0xff8000 and the low byte 0x40 gives an alpha of
        // 64/255, about 0.25.
        colour = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    /// <summary>
    /// Channels mix without weighting by alpha, so going towards Clear darkens as well as fades.
    /// </summary>
    public static Colour Mix(Colour from, Colour to, float share) => new(
        Maths.Mix(from.R, to.R, share), Maths.Mix(from.G, to.G, share),
        Maths.Mix(from.B, to.B, share), Maths.Mix(from.A, to.A, share));

    /// <summary>
    /// Alpha multiplies too: two half-opaque colours give 0.25, while White changes nothing.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
