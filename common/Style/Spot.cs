namespace Pluvo.Common;

/// <summary>
/// Where a builder puts an element: at an <see cref="Anchor"/>, in line with the others put there; at <c>(x, y)</c> pixels from
/// the middle of its parent; or at <c>Anchor.TopLeft.By(x, y)</c>, pixels from that anchor.
/// </summary>
public readonly record struct Spot(Anchor Anchor, Vector2? Offset)
{
    public static implicit operator Spot(Anchor anchor) => new(anchor, null);

    public static implicit operator Spot(Vector2 offset) => new(Anchor.Centre, offset);

    public static implicit operator Spot((float X, float Y) offset) => new Vector2(offset.X, offset.Y);

    /// <summary>One cell of a grid around the parent's middle, raised by y pixels. A short last row is centred.</summary>
    public static Spot InGrid(int index, int count, int columns, float stepX, float stepY, float y = 0)
    {
        var (row, column) = Math.DivRem(index, columns);
        int rows = (count + columns - 1) / columns;
        int inRow = Math.Min(columns, count - row * columns);
        return ((column - (inRow - 1) / 2f) * stepX, y + ((rows - 1) / 2f - row) * stepY);
    }
}
