using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>
/// A shape that a trace found a step painting: its rectangle in its own space, that space on the surface, the part of its
/// picture that it shows, in shares of the picture from its top left (empty for a shape of one colour), and its colour.
/// </summary>
internal readonly record struct TracedShape(SKMatrix Space, SKRect Rect, SKRect Part, SKColor Ink)
{
    /// <summary>Where one of its corners lands on the surface, 0 to 3.</summary>
    public SKPoint Corner(int corner) => Space.MapPoint(
        (corner & 1) == 0 ? Rect.Left : Rect.Right, (corner & 2) == 0 ? Rect.Top : Rect.Bottom);
}
