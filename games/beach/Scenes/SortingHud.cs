/*
 * Adds score, trash, record, clock and the balloon with the wanted piece to the shared phase
 * interface. As in the runner, the home button comes first and the menus last, so that the dimmer
 * covers all the counters and the balloon. SortingScene hands the parts to the display and the
 * show.
 */
namespace qz018tovikepraia;

/// <summary>The sorting's interface.</summary>
internal sealed class SortingHud : PhaseHud
{
    public SortingHud(Node canvas) : base(canvas)
    {
        BuildHome();
        Score = canvas.Tally("ScoreLabel", Icon.Star.Badge, Anchor.TopLeft, width: 230);
        Trash = canvas.Tally("TrashLabel", Art.Of("sack"), Anchor.TopLeft, width: 230);
        Best = canvas.Tally("HighScoreLabel", Icon.Trophy.Badge, Anchor.TopLeft, width: 230);

        var timer = canvas.Box("TimerLabel", (265, 178), 700, 84);
        // The text is only what shows before the display, which is given this counter's text,
        // writes to it.
        Clock = timer.Counter(Icon.Clock, (-225, 0), "00 : 20", width: 250);
        Bar = timer.Bar((130, 0), width: 430, Palette.Coral, fill: 1);

        Balloon = canvas.Picture("beach/balloon", (-225, 115)).Node;
        // Balloon and piece move separately: the whole balloon pops in from 0.4 of its size, while
        // the piece inside sways.
        Balloon.Add<Springy>().PopsFrom = 0.4f;
        Piece = Balloon.Picture("beach/paper-icon-0", (8, 10));
        Piece.Node.Swaying(6, 1.6f);
        BuildMenus("_Interlude", "BlackscreenT", "TutorialInterludio", "Toque na lixeira certa!", Demonstrate);
    }

    public Counter Score { get; }

    public Counter Trash { get; }

    public Counter Best { get; }

    public Counter Clock { get; }

    public Image Bar { get; }

    /// <summary>
    /// Looked up by name beside the bar at each call, so it fails if the bar's parent is missing or
    /// has no child called "track".
    /// </summary>
    public Image Track => Bar.Node.Parent!["track"].Get<Image>();

    public Node Balloon { get; }

    public Image Piece { get; }

    private static Image Demonstrate(Node parent, Spot at)
    {
        var picture = parent.Picture("beach/how-to-sort", at);
        picture.Node.Hand(Gesture.Tap, (185, -50));
        return picture;
    }
}
