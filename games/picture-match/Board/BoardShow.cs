/*
 * Turns the state and events of GameController into motion, sound and effects. Covered, Dropped
 * and LevelEnded start the one-off reactions, while OnLateFrame reads the game's fields to refresh
 * the bar, the tally, the countdown, the onlookers and the marker. A piece belongs to the cell
 * with the same id, and both the judging of a drop and the tutorial hand rest on that.
 */
namespace qz025tramelio;

/// <summary>What makes the board lively, and has no say in the rules: moving covers, the hand, the onlookers.</summary>
public sealed class BoardShow : Component
{
    private const float CloseStagger = 0.035f;
    private const float FallTime = 0.6f;
    private const int CountedSeconds = 3;

    public GameController game = null!;

    /// <summary>The colour of each column's covers, which helps to tell one place from another.</summary>
    public Colour[] columnColours = [];

    /// <summary>The parent of covers that fall off.</summary>
    public Node foreground = null!;

    /// <summary>Marks the cell where the dragged piece would land.</summary>
    public Node marker = null!;

    public TutorialHand hand = null!;
    public Image viewingBar = null!;
    public Counter tally = null!;
    public Puppet[] onlookers = [];

    private int secondsLeft;

    protected override void OnCreate()
    {
        game.Covered += CloseCovers;
        game.Dropped += React;
        game.LevelEnded += Celebrate;
    }

    protected override void OnLateFrame()
    {
        // The count flag picks which of two displays is seen: the time bar while it is set, the
        // tally of correct pieces otherwise.
        viewingBar.Node.Parent!.Active = game.count;
        // Runs from full to empty: 3 seconds into 12 leaves 0.75.
        viewingBar.Fill = 1 - game.time / game.totalTime;
        tally.Node.Active = !game.count;
        tally.Show(game.downBarController.GetTotalCorrectItens());
        CountDown();
        foreach (var onlooker in onlookers)
            onlooker.Pose = game.transition ? Pose.Dance : Pose.Idle;

        marker.Active = game.currentGridComponent is not null;
        if (game.currentGridComponent is { } cell)
            marker.Position = cell.Node.Position;
        // The hint goes as soon as the player drags something.
        if (game.touchController.track)
            hand.Hide();
    }

    private void CountDown()
    {
        int left = (int)MathF.Ceiling(game.totalTime - game.time);
        // Ticks once for each new whole second, not on each frame. With 2.6 seconds left the
        // number is 3, and it ticks again when it turns 2. A jump up to a fresh level's time stays
        // silent as long as that is above 3.
        if (left != secondsLeft && left <= CountedSeconds)
            Audio.Play("sfx/tick");
        secondsLeft = left;
    }

    private void CloseCovers()
    {
        Audio.Play("sfx/shuffle");
        foreach (var cell in game.gridComponents)
        {
            // Ids count along the rows. With 4 columns, id 7 is row 1, column 3. columnColours
            // needs an entry for each column.
            var (row, column) = Math.DivRem(cell.GetId(), GridSizeFiter.Columns);
            cell.image.Colour = columnColours[column];
            // Cells on the same diagonal share a delay, so the covers close as a wave from the
            // first corner: row 1, column 3 waits 4 steps, or 0.14 seconds.
            cell.image.Node.ScaleTo(1, 0.25f).From(0).Delay(CloseStagger * (row + column)).Ease(Ease.OutBack);
        }

        if (game.currentLevel == 0)
            PointTheWay(game.upBarController.spawners[0]);
    }

    private void PointTheWay(PuzzleSpawner piece)
    {
        var start = Screen.PointOf(piece.Node);
        // The hand takes a start and a displacement, both in screen points, hence the subtraction.
        // The piece's id serves as the index of its home cell, so gridComponents must be in id
        // order.
        hand.Show(Gesture.Drag, start, Screen.PointOf(game.gridComponents[piece.GetId()].Node) - start);
    }

    private void React(PuzzleSpawner piece, GridComponent cell)
    {
        bool right = piece.GetId() == cell.GetId();
        foreach (var onlooker in onlookers)
            onlooker.Play(right ? Pose.Cheer : Pose.Sad);
        if (right)
        {
            Effects.Sparkles(cell.Node);
            Effects.Float("+1", cell.Node);
        }
        else
        {
            Effects.Puff(cell.Node);
            piece.Node.PunchTurn(14, 0.5f);
            // Expects life to still include the one being lost: with 3 lives the icon at index 2
            // bumps. Were the life taken before this event, the wrong icon would move, and the
            // last life would give index -1.
            game.downBarController.lifes[game.life - 1].Get<Springy>().Bump(1.7f);
        }

        // The drop that takes the last life uncovers nothing.
        if (right || game.life > 1)
            DropCover(cell);
    }

    private void DropCover(GridComponent cell)
    {
        // The falling cover is a separate image with the cell's colour and position, so the cell
        // itself stays where it is.
        var cover = foreground.Image(game.spriteHolder);
        (cover.Colour, cover.Node.Position) = (cell.image.Colour, cell.Node.Position);
        cover.Node.MoveYTo(cover.Node.Y - 1.2f, FallTime).Ease(Ease.InBack);
        // Even and odd ids turn opposite ways, so neighbours in a row do not fall alike.
        cover.Node.RotateBy(cell.GetId() % 2 == 0 ? 70 : -70, FallTime).Ease(Ease.InCubic);
        // All three tweens last FallTime, so the node can be destroyed when this one ends.
        cover.Node.ScaleTo(0, FallTime).Ease(Ease.InCubic).Then(() => cover.Node.Destroy());
    }

    private static void Celebrate() => Effects.Confetti(0.8f);
}
