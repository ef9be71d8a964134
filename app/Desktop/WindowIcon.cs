/*
 * Paints a cloud with a face and falling drops into a bitmap in memory and gives it to SDL as a
 * window's icon. ApplyTo holds the pixels while Draw fills them, then wraps them in a surface just
 * long enough to set the icon.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pluvo.Desktop;

/// <summary>Pluvo's face for the title bar and the task list. Drawn here, so that the window needs no content.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;
    private const string Cloud = "M-66 56C-118 56-122-12-76-20C-80-68-22-86 4-56C30-84 84-64 78-18C124-8 118 56 66 56Z";
    private const string Drops = "M-46 72q16 22 0 28q-16-6 0-28ZM2 80q16 22 0 28q-16-6 0-28ZM50 70q16 22 0 28q-16-6 0-28Z";
    private const string Smile = "M-18 20q18 22 36 0";

    public static void ApplyTo(SDL_Window* window)
    {
        using var pixels = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(pixels))
            Draw(canvas);

        // The surface borrows the bitmap's memory, so the bitmap must outlive it. Skia's B, G, R,
        // A byte order is SDL's ARGB8888 read as a little-endian 32-bit number.
        var icon = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var fill = new SKPaint { IsAntialias = true };
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Color = 0xff3a2547,
            IsStroke = true,
            StrokeWidth = 9,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

        canvas.Clear();
        // After this and the scaling, a unit is 128 / 236, about 0.54 pixels: x runs from -118 to
        // 118, and y from about -101 to 135, which leaves room below for the drops.
        canvas.Translate(Size / 2, Size * 0.43f);
        canvas.Scale(Size / 236f);
        Outline(Drops, 0xff4db5ff);
        Outline(Cloud, SKColors.White);
        // With a transparent fill only the ink shows; a colour here would fill the curve's bowl.
        Outline(Smile, SKColors.Transparent);
        fill.Color = ink.Color;
        canvas.DrawOval(-30, -4, 10, 14, fill);
        canvas.DrawOval(30, -4, 10, 14, fill);

        void Outline(string shape, SKColor colour)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            fill.Color = colour;
            canvas.DrawPath(path, fill);
            canvas.DrawPath(path, ink);
        }
    }
}
