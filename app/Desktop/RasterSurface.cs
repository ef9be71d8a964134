/*
 * Keeps one bitmap in memory that Skia draws into and SDL reads from, so no graphics context is
 * needed. Begin makes the bitmap for the asked size and gives its canvas; Present then blits the
 * changed rectangles to the window's surface and shows them. Begin must come before Present, which
 * copies from what it made.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pluvo.Desktop;

/// <summary>Draws in memory and copies the result to the window, for systems without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    /// <summary>
    /// Borrows the bitmap's memory rather than holding pixels of its own, so it must not outlive
    /// the bitmap.
    /// </summary>
    private SDL_Surface* picture;

    public SKSizeI Size => pixels is null ? default : new(pixels.Width, pixels.Height);

    public SKSizeI SizeFor(int width, int height) => new(width, height);

    public SKCanvas? Begin(int width, int height)
    {
        // At an unchanged size the same canvas comes back with the last frame still in it, which
        // KeepsFrame relies on.
        if (pixels is null || pixels.Width != width || pixels.Height != height)
        {
            Dispose();
            pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
            // On a little-endian machine XRGB8888 lies in memory as B, G, R, X, matching Bgra8888,
            // with the alpha byte ignored.
            picture = SDL_CreateSurfaceFrom(
                width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        }
        return canvas;
    }

    public void Read(SKBitmap into)
    {
        if (pixels is null)
            return;
        using var source = pixels.PeekPixels();
        using var target = into.PeekPixels();
        source.ReadPixels(target);
    }

    public bool KeepsFrame => true;

    public bool ShowFitted(SKSizeI size) => false;

    public SKSizeI? FittedMeanwhile() => null;

    public SKImage? Keep() => pixels is null ? null : SKImage.FromBitmap(pixels);

    public bool Present(IReadOnlyList<SKRectI> changed)
    {
        // Asked for at each frame, since SDL invalidates the window's surface when the window is
        // resized.
        var shown = SDL_GetWindowSurface(window);
        Span<SDL_Rect> parts = stackalloc SDL_Rect[changed.Count];
        fixed (SDL_Rect* part = parts)
        {
            for (int i = 0; i < changed.Count; i++)
            {
                var area = changed[i];
                part[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
                // Source and destination are the same rectangle: a change at (10, 20) lands at
                // (10, 20), unscaled.
                SDL_BlitSurface(picture, &part[i], shown, &part[i]);
            }
            SDL_UpdateWindowSurfaceRects(window, part, parts.Length);
        }
        return true;
    }

    public void Dispose()
    {
        // Goes before the bitmap whose memory it points into.
        SDL_DestroySurface(picture);
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
