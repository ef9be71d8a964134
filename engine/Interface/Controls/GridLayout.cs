namespace Pluvo.Engine;

/// <summary>Sizes its active children alike and lays them out in rows from the top left, in their order.</summary>
public class GridLayout : Component
{
    public Vector2 Cell { get; set; } = new(100, 100);

    public Vector2 Gap { get; set; }

    /// <summary>Left free at the sides, and at the top and bottom.</summary>
    public Vector2 Margin { get; set; }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>When above 0, cells fill columns of this many instead, for a list that scrolls sideways.</summary>
    public int Rows { get; set; }

    /// <summary>Where the cells go when there is room to spare: (0, 1) is top left and (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f, 1);

    /// <summary>Makes its own rectangle as long as its cells need, as the content of a scroll view should be.</summary>
    public bool FitsCells { get; set; }

    /// <summary>Lays the cells out now. Otherwise that happens at the end of each frame.</summary>
    public void Arrange()
    {
        var rect = Node.Rect;
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            count += CellAt(i) is null ? 0 : 1;

        var pitch = Cell + Gap;
        int fitting = (int)((rect.Width - 2 * Margin.X + Gap.X + 0.01f) / MathF.Max(pitch.X, 1));
        int perLine = Math.Max(1, Math.Min(count, Rows > 0 ? Rows : Columns > 0 ? Columns : fitting));
        var block = Vector2.Max(Vector2.Zero, Slot(perLine, (count + perLine - 1) / perLine) * pitch - Gap);
        var growth = (block + 2 * Margin - rect.Size) * Slot(0, 1);
        if (FitsCells && growth.LengthSquared() > 1e-4f)
            rect.Size += growth;

        var corner = Margin + (rect.Size - 2 * Margin - block) * Alignment + new Vector2(0, block.Y - Cell.Y);
        for (int i = 0, place = 0; i < Node.Children.Count; i++)
        {
            if (CellAt(i) is not { } cell)
                continue;
            var offset = corner + Slot(place % perLine, place / perLine) * pitch * new Vector2(1, -1) + Cell * cell.Pivot;
            place++;
            if (cell.AnchorMax != Vector2.Zero || cell.Size != Cell || Vector2.DistanceSquared(cell.Position, offset) > 1e-4f)
                cell.Place(Anchor.BottomLeft, offset.X, offset.Y).Size = Cell;
        }
    }

    protected internal override void OnAdded() => Node.GetOrAdd<UiRect>();

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private Vector2 Slot(int inLine, int line) => Rows > 0 ? new(line, inLine) : new(inLine, line);

    private UiRect? CellAt(int index) =>
        Node.Children[index] is { Active: true, IsDoomed: false } child ? child.GetOrNull<UiRect>() : null;
}
