using SkiaSharp;
using Svg.Skia;

namespace Pluvo.Pack;

/// <summary>Turns a composed SVG into pixels, and those into a PNG or WebP file.</summary>
internal static class Rasteriser
{
    /// <summary>
    /// Flat art is smaller as PNG than as lossless WebP, and decodes twice as fast. Lossy WebP halves a backdrop and decodes
    /// nearly as fast, so it is tried on pictures heavier than this.
    /// </summary>
    private const int HeavyBytes = 150_000;

    private static readonly SKWebpEncoderOptions Lossy = new(SKWebpEncoderCompression.Lossy, 92);

    public static SKBitmap Draw(Picture picture)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(picture.Svg) ?? throw new FormatException($"\"{picture.Name}\" cannot be drawn");
        var bitmap = new SKBitmap(picture.Columns, picture.Rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    public static Rendition Render(Picture picture)
    {
        using var bitmap = Draw(picture);
        using var pixels = bitmap.PeekPixels();
        var (ink, opaque) = Survey(pixels);
        var bytes = Bytes(pixels.Encode(SKPngEncoderOptions.Default));
        if (bytes.Length > HeavyBytes && Bytes(pixels.Encode(Lossy)) is var lighter && lighter.Length < bytes.Length * 0.7)
            bytes = lighter;

        return new(bytes, ink, opaque);
    }

    private static byte[] Bytes(SKData? encoded)
    {
        using var data = encoded ?? throw new InvalidOperationException("the picture cannot be encoded");
        return data.ToArray();
    }

    /// <summary>The part that is not empty, in fractions from the top left, and whether nothing shows through.</summary>
    public static (double[] Ink, bool Opaque) Survey(SKPixmap pixels)
    {
        const uint Solid = 0xff000000;
        var (width, height) = (pixels.Width, pixels.Height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        var all = pixels.GetPixelSpan<uint>();
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        double[] ink = right == 0
            ? [0, 0, 0, 0]
            : [(double)left / width, (double)top / height, (double)(right - left) / width, (double)(bottom - top) / height];
        return (ink, !all.ContainsAnyExceptInRange(Solid, uint.MaxValue));
    }
}
