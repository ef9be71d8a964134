namespace Pluvo.Common;

/// <summary>Puts elements at their <see cref="Spot"/>.</summary>
public static class Placing
{
    private const float Margin = 16;
    private const float Gap = 14;

    /// <summary>Lower things are centred on the same line as a round button.</summary>
    private const float LineHeight = 104;

    /// <summary>A spot whose middle is so many pixels right of and above the anchor.</summary>
    public static Spot By(this Anchor anchor, float x, float y) => new(anchor, new Vector2(x, y));

    /// <summary>An empty rectangle at a spot.</summary>
    public static Node Box(this Node parent, string name, Spot at, float width, float height)
    {
        var node = parent.Element(name, 0, 0, width, height);
        var offset = at.Offset ?? Vector2.Zero;
        node.Rect.Place(at.Anchor, offset.X, offset.Y);
        if (at.Offset is null)
        {
            node.Add<InLine>().Anchor = at.Anchor;
            LineUp(parent, at.Anchor);
        }

        return node;
    }

    /// <summary>Corners fill inwards; the middle of a side holds a centred line along that side.</summary>
    private static void LineUp(Node parent, Anchor anchor)
    {
        var line = parent.Children
            .Where(child => child.GetOrNull<InLine>()?.Anchor == anchor)
            .Select(child => child.Rect).ToList();
        var inwards = Vector2.One - 2 * anchor.Share;
        bool isColumn = anchor is Anchor.Left or Anchor.Right;
        bool isCorner = inwards.X != 0 && !isColumn;
        float total = line.Sum(rect => (isColumn ? rect.Height : rect.Width) + Gap) - Gap;
        float along = isCorner ? Margin : -total / 2;
        float depth = Margin + line.Max(rect => isColumn ? rect.Width : Math.Max(rect.Height, LineHeight)) / 2;
        foreach (var rect in line)
        {
            float length = isColumn ? rect.Height : rect.Width;
            float middle = along + length / 2;
            rect.Position = isColumn
                ? new Vector2(inwards.X * depth, -middle)
                : new Vector2(isCorner ? inwards.X * middle : middle, inwards.Y * depth);
            along += length + Gap;
        }
    }

    /// <summary>Marks an element that shares its anchor's line.</summary>
    private sealed class InLine : Component
    {
        public Anchor Anchor { get; set; }
    }
}
