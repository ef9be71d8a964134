using SkiaSharp;

namespace Pluvo.Desktop;

/// <summary>A way of getting drawn frames into the window.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>The canvas for the next frame, of the window's size in device pixels; null while there is none.</summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>Copies the frame drawn since <see cref="Begin"/> into a bitmap of its size.</summary>
    void Read(SKBitmap into);

    /// <summary>
    /// The canvas still holds the last frame when the next begins, and the window shows parts of a frame as well as all of
    /// it: a frame may draw and present only what has changed.
    /// </summary>
    bool KeepsFrame { get; }

    /// <summary>Shows the frame drawn since <see cref="Begin"/>; where the surface keeps its frame, only these parts of it.</summary>
    void Present(IReadOnlyList<SKRectI> changed);
}
