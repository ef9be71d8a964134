using SkiaSharp;

namespace Pluvo.Desktop;

/// <summary>A way of getting drawn frames into the window.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>The canvas for the next frame, of the window's size in device pixels; null while there is none.</summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>Copies the frame drawn since <see cref="Begin"/> into a bitmap of its size.</summary>
    void Read(SKBitmap into);

    void Present();
}
