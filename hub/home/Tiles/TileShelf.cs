namespace Pluvo.Hub;

/// <summary>
/// Lays its children out in centred rows, as large as its room allows, and pops them in. However many there are, all are in
/// view at once: the youngest players do not scroll.
/// </summary>
public sealed class TileShelf : Component
{
    private const float PopTime = 0.35f;
    private const float WholeEntrance = 0.3f;

    public Vector2 room = new(1200, 500);
    public Vector2 pitch = new(284, 246);
    public float largestScale = 1.3f;

    private int arranged;

    protected override void OnLateFrame()
    {
        int count = Node.Children.Count;
        if (count == arranged || count == 0)
            return;

        int columns = Enumerable.Range(1, count).MaxBy(candidate => (ScaleWith(candidate, count), -RowsWith(candidate, count)));
        Node.Scale = ScaleWith(columns, count);
        for (int index = 0; index < count; index++)
        {
            var tile = Node.Children[index];
            tile.Rect.Position = Spot.InGrid(index, count, columns, pitch.X, pitch.Y).Offset!.Value;
            if (index >= arranged)
                tile.ScaleFrom(0, PopTime).Ease(Ease.OutBack).Delay(WholeEntrance * index / count);
        }

        arranged = count;
    }

    private static int RowsWith(int columns, int count) => (count + columns - 1) / columns;

    private float ScaleWith(int columns, int count) =>
        Math.Min(largestScale, Math.Min(room.X / (columns * pitch.X), room.Y / (RowsWith(columns, count) * pitch.Y)));
}
