namespace qz011brane;

/// <summary>A floating leaf: its place among the columns, its picture, and whether the figure has chosen it.</summary>
public sealed class Leaf : Component
{
    public const string Tag = "Leaf";

    private int columnId;

    /// <summary>0 is the top row.</summary>
    private int rowId;
    private bool correct;
    private Player? player;

    public Node? mySheet { get; private set; }

    public int getColumnId() => columnId;

    public int getRowId() => rowId;

    public bool getCorrect() => correct;

    public Player? getPlayer() => player.Live;

    public void setColumnId(int id) => columnId = id;

    public void setRowId(int id) => rowId = id;

    public void setCorrect(bool isRight) => correct = isRight;

    public void setPlayer(Player? chooser) => player = chooser;

    public void SetSheetObj(Node sheet) => mySheet = sheet;

    public void DestroySheet() => mySheet.Live?.Destroy();
}
