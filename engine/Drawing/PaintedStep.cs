using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>One step of a frame: the part of the surface that it could paint, and the object it paints for, if any.</summary>
/// <param name="Area">In the surface's whole pixels from the top left; empty if nothing of it shows.</param>
/// <param name="Of">The drawable's or the clip's object; none for the clear and the views.</param>
public readonly record struct PaintedStep(SKRectI Area, Node? Of);
