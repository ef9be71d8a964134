/*
 * Loads a stage's values and keeps the river supplied from them. LoadStageInfo must run before the
 * first columns are spawned, since they draw from its picture lists. During play Flow raises the
 * speed and CountMovement adds up the distance, launching a segment or a column when enough has
 * passed. What is launched reads its speed back from this controller, and AddPoint, called on a
 * right landing, feeds the score that decides the ending.
 */
using System.Globalization;

namespace qz011brane;

// The stage's values, the river that they drive, and the score.
public sealed partial class GameController
{
    /// <summary>Picture slots in a column.</summary>
    private const int maxSheets = 3;
    private const int StartingRow = 1;
    private const float AccelerationShare = 0.9f;
    private const float Hundredth = 0.01f;

    /// <summary>Inside a leaf or a river segment, a unit is a pixel.</summary>
    private static readonly Vector3 spriteScale = new(0.01f, 0.01f, 1);

    // Templates.
    public Player? player;
    public Movement stream = null!;
    public Movement leaf = null!;
    public Sheet sheet = null!;

    public SheetsReference sheetsRef = null!;
    public Counter txtSheets = null!;
    public Counter txtPoints = null!;

    /// <summary>The x of the screen's right edge.</summary>
    public float screenEdge;

    /// <summary>The y of the top row.</summary>
    public float leavesYMod;

    /// <summary>Between the columns of the first screen, in leaf widths.</summary>
    public float leavesDist;
    public float streamSpawnGap;
    public float leavesSpawnGap;
    public int maxRows = 3;
    public int startingColumns = 2;
    public int pointPerSheet;

    private Player? figure;
    private string stageText = "";
    private float globalSpeed;
    private float globalAcceleration;
    private float totalMovement;
    private float streamLastSpawn;
    private float leavesLastSpawn;
    private int leafColumns;

    public string[] stagesSheetsRight { get; private set; } = [];

    public string[] stagesSheetsWrong { get; set; } = [];

    public int pointsToWin { get; private set; } = 50;

    public int collectedSheets { get; private set; }

    public int points => pointPerSheet * collectedSheets;

    public Vector3 getSpriteScale() => spriteScale;

    public float getScreamEdge() => screenEdge;

    public float getGlobalSpeed() => globalSpeed;

    /// <summary>
    /// Rows 0 and 1 of the table hold up to two right and two wrong pictures, with blanks dropped.
    /// Row 2 holds the question and the points to win, row 3 the speed and acceleration in
    /// hundredths: "150" becomes 1.5 units a second. A number that cannot be parsed throws.
    /// </summary>
    public void LoadStageInfo()
    {
        var table = qz011braneSceneController.instance.GetStageData();
        (stagesSheetsRight, stagesSheetsWrong) = (Pictures(row: 0), Pictures(row: 1));
        (stageText, pointsToWin) = (table[2, 0], (int)Number(2, 1));
        (globalSpeed, globalAcceleration) = (Number(3, 0) * Hundredth, Number(3, 1) * Hundredth);
        Log.Info($"Global speed {table[2, 1]}");
        Log.Info($"Global speed {table[3, 0]}");
        Log.Info($"Global acele {table[3, 1]}");

        string[] Pictures(int row) => [.. new[] { table[row, 0], table[row, 1] }.Where(name => name != "")];

        float Number(int row, int column) => float.Parse(table[row, column], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Spawning goes by distance, not time, so the spacing holds as the river quickens. A column 2
    /// wide with a gap of 3 is followed by the next after 4 units.
    /// </summary>
    public void CountMovement()
    {
        totalMovement += globalSpeed * Time.Delta;
        if (totalMovement - streamLastSpawn >= stream.size.X / 2 + streamSpawnGap)
            SpawnStream();
        if (totalMovement - leavesLastSpawn >= leaf.size.X / 2 + leavesSpawnGap)
            SpawnLeaves(1);
    }

    public void SpawnStream()
    {
        streamLastSpawn = totalMovement;
        // The middle lies half a width beyond the edge, so the segment starts just out of sight.
        Launch(stream, new(screenEdge + stream.size.X / 2, -0.5f, -1));
    }

    /// <summary>Places columns from beyond the right edge leftwards. The first screen's leftmost carries the figure.</summary>
    public void SpawnLeaves(int count)
    {
        leavesLastSpawn = totalMovement;
        for (int i = 0; i < count; i++)
        {
            // Later calls pass a count of 1, so startingColumns must stay above 1, or each new
            // column would count as a start and carry a figure.
            bool isStart = i == startingColumns - 1;
            int rightRow = Rng.Range(0, maxSheets);
            var pictures = isStart ? null : DrawPictures(rightRow);
            float x = screenEdge + leaf.size.X / 2 + 1 - i * leaf.size.X * leavesDist;
            for (int row = 0; row < maxRows; row++)
            {
                // DrawPictures fills maxSheets slots, so maxRows must not exceed that.
                var placed = SpawnLeaf(new(x, leavesYMod - row * leaf.size.Y), pictures?[row] ?? SheetsReference.Empty);
                // Ids rise from left to right, as TouchController expects. With two starting
                // columns, the right one gets 1 and the left one 0; leafColumns is then 2, the id
                // of the next column.
                placed.setColumnId(count == 1 ? leafColumns : count - 1 - i);
                placed.setRowId(row);
                placed.setCorrect(row == rightRow);
                if (isStart && row == StartingRow)
                    SpawnPlayer(placed);
            }

            leafColumns++;
        }
    }

    /// <summary>
    /// Links figure, leaf and touch control to one another. Without a template there is no figure,
    /// and OnFrame ends the run as soon as it has started.
    /// </summary>
    public void SpawnPlayer(Leaf parentLeaf)
    {
        if (player is null)
            return;
        figure = player.Node.Copy(under: parentLeaf.Node).Get<Player>();
        figure.setController(this);
        figure.setCurrentRow(parentLeaf.getRowId());
        figure.setCurrentLeaf(parentLeaf);
        parentLeaf.setPlayer(figure);
        touchControl?.SetPlayer(figure);
    }

    /// <summary>
    /// Dropping the template as well keeps SpawnPlayer from making another figure.
    /// </summary>
    public void ForgetPlayer()
    {
        player = null;
        touchControl?.SetPlayer(null);
        PrepareEndGame();
    }

    public void AddPoint()
    {
        // Points are computed from this count, so it must rise before the texts are written.
        collectedSheets++;
        txtSheets.UpdateText($"{collectedSheets}");
        txtPoints.UpdateText($"{points}");
    }

    /// <summary>The speed has no limit: it is what ends every run.</summary>
    private void Flow()
    {
        // An acceleration of 0.1 adds 0.09 to the speed each second.
        globalSpeed += Time.Delta * globalAcceleration * AccelerationShare;
        CountMovement();
    }

    /// <summary>
    /// Puts one right picture in rightRow and wrong ones elsewhere. For row 1, slot 0 draws a wrong
    /// picture, slot 1 a right one, and slot 2 a wrong one that differs from slot 0 if the stage
    /// has another.
    /// </summary>
    private string[] DrawPictures(int rightRow)
    {
        var pictures = new string[maxSheets];
        string? lastWrong = null;
        for (int slot = 0; slot < maxSheets; slot++)
            pictures[slot] = slot == rightRow ? Rng.Pick(stagesSheetsRight) : lastWrong = DrawWrong(other: lastWrong);
        return pictures;
    }

    /// <summary>Repeats a picture only when there is no other.</summary>
    private string DrawWrong(string? other) => Array.FindAll(stagesSheetsWrong, name => name != other) is { Length: > 0 } rest
        ? Rng.Pick(rest)
        : other ?? SheetsReference.Empty;

    /// <summary>
    /// The picture becomes the leaf's child so that it drifts along, and the leaf keeps a reference
    /// so that a right landing can remove it.
    /// </summary>
    private Leaf SpawnLeaf(Vector2 at, string picture)
    {
        var placed = Launch(leaf, at.WithZ(-2)).Get<Leaf>();
        var shown = sheet.Node.Copy(at: at.WithZ(-3)).Get<Sheet>();
        shown.SetParent(placed.Node);
        shown.SetSheetRefAndType(sheetsRef, picture);
        placed.SetSheetObj(shown.Node);
        return placed;
    }

    private Movement Launch(Movement template, Vector3 at)
    {
        var floating = template.Node.Copy(at: at).Get<Movement>();
        // Movement reads the speed from its controller every frame, so this must be set before its
        // first one. It also scales the copy.
        floating.setController(this);
        return floating;
    }
}
