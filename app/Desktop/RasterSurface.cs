using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pluvo.Desktop;

/// <summary>Draws in memory and copies the result to the window, for systems without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    private SDL_Surface* picture;

    public SKCanvas? Begin(int width, int height)
    {
        if (pixels is null || pixels.Width != width || pixels.Height != height)
        {
            Dispose();
            pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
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

    public void Present()
    {
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(picture);
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
