using SkiaSharp;

namespace Pluvo.Desktop;

/// <summary>A way of getting drawn frames into the window.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>
    /// The size in device pixels that a frame begun now would have, for a window that the window library says has this one.
    /// </summary>
    SKSizeI SizeFor(int width, int height);

    /// <summary>The canvas for the next frame, of <see cref="SizeFor"/> that size; null while there is none.</summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>The size of the frame begun last.</summary>
    SKSizeI Size { get; }

    /// <summary>Copies the frame drawn since <see cref="Begin"/> into a bitmap of its size.</summary>
    void Read(SKBitmap into);

    /// <summary>
    /// The canvas still holds the last frame when the next begins, and the window shows parts of a frame as well as all of
    /// it: a frame may draw and present only what has changed.
    /// </summary>
    bool KeepsFrame { get; }

    /// <summary>
    /// Shows the frame last shown fitted to a window of this size, as <see cref="Keep"/> and a frame drawing the copy would,
    /// but without a frame: answers false, and shows nothing, where the surface cannot.
    /// </summary>
    bool ShowFitted(SKSizeI size);

    /// <summary>
    /// The size that the surface has shown the last frame fitted to by itself, as the window took it, since the last call;
    /// null if it has not. The next frame is drawn whole.
    /// </summary>
    SKSizeI? FittedMeanwhile();

    /// <summary>A copy of the frame last shown, while the surface still holds it; null where it does not.</summary>
    SKImage? Keep();

    /// <summary>
    /// Shows the frame drawn since <see cref="Begin"/>; where the surface keeps its frame, only these parts of it. Answers
    /// false, and shows nothing, if the window has taken another size since then.
    /// </summary>
    bool Present(IReadOnlyList<SKRectI> changed);
}
