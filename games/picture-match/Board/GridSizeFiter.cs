namespace qz025tramelio;

/// <summary>Sizes the cells so that they fill the picture, and has them made.</summary>
public sealed class GridSizeFiter : Component
{
    public const int Columns = 7;
    public const int Rows = 4;
    public const int Cells = Columns * Rows;

    private const float Delay = 0.2f;

    public Image target = null!;
    public GridLayout grid = null!;

    /// <summary>The part of a picture that lies under a cell. Cells are numbered row by row from the top left.</summary>
    public static Sprite Fragment(Sprite picture, int id)
    {
        var size = picture.Size / new Vector2(Columns, Rows);
        return picture.Cut($"{picture.Name}-{id}", Area.At(size * new Vector2(id % Columns, Rows - 1 - id / Columns), size));
    }

    public void UpdateGridCellSize()
    {
        grid.Columns = Columns;
        grid.Cell = target.Rect.Size / new Vector2(Columns, Rows);
        GameController.instance?.SpawGridComponents();
    }

    protected override void OnStart() => After(Delay, UpdateGridCellSize);
}
