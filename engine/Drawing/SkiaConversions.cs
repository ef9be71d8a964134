using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>Our values in the drawing library's terms.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    public static SKRect ToSkia(this Area area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    /// <summary>The painter's own space has y down, as pictures do.</summary>
    public static SKRect Flipped(this Area area) => SKRect.Create(area.X, -area.Max.Y, area.Width, area.Height);

    private static byte Byte(float share) => (byte)(Maths.Clamp01(share) * 255 + 0.5f);
}
