namespace Pluvo.Hub;

/// <summary>How a <see cref="SketchPad"/> draws a rectangle, and how tall a row of it is.</summary>
public sealed record SketchStyle(Colour Colour, float RowHeight)
{
    public static readonly SketchStyle Box = new(Palette.Ink.WithAlpha(0.4f), 24);
    public static readonly SketchStyle Button = new(Palette.Coral, 24);
}
