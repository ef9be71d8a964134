using SkiaSharp;
using Svg.Skia;

namespace Pluvo.Pack;

/// <summary>Turns a composed SVG into pixels.</summary>
static class Rasteriser
{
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
}
