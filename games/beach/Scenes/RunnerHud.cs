/*
 * Adds the runner's counters and level pictures to the shared phase interface. The constructor
 * builds the home button first, because Bind needs it, and the menus last, so that their dimmer
 * covers the rest. RunnerScene then binds the buttons and passes the counters on.
 */
namespace qz018tovikepraia;

/// <summary>The runner's interface.</summary>
internal sealed class RunnerHud : PhaseHud
{
    public const string Lesson = "Arraste e cate o lixo!";

    public RunnerHud(Node canvas) : base(canvas)
    {
        BuildHome();
        Trash = canvas.Tally("TrashLabel", Art.Of("sack"), Anchor.TopLeft);
        // A child of the trash counter's node, so it is placed relative to that counter and moves
        // with it.
        Team = Trash.Node.Tally("team", Animal.Capybara.Portrait, (200, 0), width: 170);
        Level = canvas.Picture("beach/level-0", (275, 292)).Named("Level");
        Level.Node.Scale = 0.56f;
        Badge = canvas.Picture("beach/level-0", (0, 165)).Named("LevelCount");
        canvas.Cover("GameOver").Active = false;
        BuildMenus("", "Blackscreen", "Tutorial", Lesson, Demonstrate);
    }

    public Counter Trash { get; }

    public Counter Team { get; }

    public Image Level { get; }

    public Image Badge { get; }

    /// <summary>The picture of how to run, with a hand that drags over it.</summary>
    public static Image Demonstrate(Node parent, Spot at)
    {
        var picture = parent.Picture("beach/how-to-run", at);
        picture.Node.Hand(Gesture.Drag, (-50, -80), up: 160);
        return picture;
    }
}
