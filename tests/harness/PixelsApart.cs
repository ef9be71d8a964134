using SkiaSharp;

namespace Pluvo.Harness;

/// <summary>
/// How much of a picture stands apart from another of its size, or from one colour: the share of its pixels whose red, green
/// or blue differs by more than a tolerance. Alpha is left out: what a screen shows is opaque.
/// </summary>
public static class PixelsApart
{
    /// <param name="one">A picture.</param>
    /// <param name="other">Another of the same size.</param>
    /// <param name="tolerance">How far, from 0 to 255, a channel may stray and still count as the same.</param>
    /// <param name="every">Looks at every pixel, or at one in this many along each row and down each column.</param>
    public static double Share(SKBitmap one, SKBitmap other, int tolerance = 0, int every = 1)
    {
        if ((one.Width, one.Height) != (other.Width, other.Height))
            throw new ArgumentException($"A picture of {one.Width}x{one.Height} beside one of {other.Width}x{other.Height}.");
        using var theirs = InOneLayout(other);
        return Share(one, theirs.Bitmap.GetPixelSpan(), isOneColour: false, tolerance, every);
    }

    /// <param name="picture">A picture.</param>
    /// <param name="colour">What every pixel would be if the picture were bare.</param>
    /// <param name="tolerance">How far, from 0 to 255, a channel may stray and still count as the same.</param>
    /// <param name="every">Looks at every pixel, or at one in this many along each row and down each column.</param>
    public static double Share(SKBitmap picture, Colour colour, int tolerance = 0, int every = 1) =>
        Share(picture, [Byte(colour.B), Byte(colour.G), Byte(colour.R), Byte(colour.A)], isOneColour: true, tolerance, every);

    private static double Share(SKBitmap picture, ReadOnlySpan<byte> reference, bool isOneColour, int tolerance, int every)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(every, 1);
        using var own = InOneLayout(picture);
        var pixels = own.Bitmap.GetPixelSpan();
        int apart = 0, seen = 0;
        for (int y = 0; y < picture.Height; y += every)
        {
            for (int x = 0; x < picture.Width; x += every, seen++)
            {
                int at = (y * picture.Width + x) * 4, there = isOneColour ? 0 : at;
                if (Math.Abs(pixels[at] - reference[there]) > tolerance
                    || Math.Abs(pixels[at + 1] - reference[there + 1]) > tolerance
                    || Math.Abs(pixels[at + 2] - reference[there + 2]) > tolerance)
                    apart++;
            }
        }
        return seen == 0 ? 0 : apart / (double)seen;
    }

    /// <summary>A channel as the drawing rounds it.</summary>
    private static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);

    /// <summary>The picture as blue, green, red and alpha bytes, rows packed; copied only if it is laid out otherwise.</summary>
    private static Layout InOneLayout(SKBitmap picture) =>
        picture.ColorType == SKColorType.Bgra8888 && picture.RowBytes == picture.Width * 4
            ? new Layout(picture, IsCopy: false)
            : new Layout(picture.Copy(SKColorType.Bgra8888) ?? throw new ArgumentException("No pixels to read."), IsCopy: true);

    private readonly record struct Layout(SKBitmap Bitmap, bool IsCopy) : IDisposable
    {
        public void Dispose()
        {
            if (IsCopy)
                Bitmap.Dispose();
        }
    }
}
