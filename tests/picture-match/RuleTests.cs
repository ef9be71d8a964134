using static qz025tramelio.Tests.Child;

namespace qz025tramelio.Tests;

public sealed class RuleTests
{
    [Fact]
    public void The_drop_cell_is_the_last_usable_one_entered()
    {
        using var app = Open().ReachTheBoard();
        app.Tap(Pieces[0]).Step(2);
        Assert.Equal((5, 0), (Game.life, Game.correctAnswers));

        // Piece 0 belongs in the top row: across its cell, and out of the board again.
        var cell = app.PointOf(CellOf(0).Node);
        var above = cell.WithY(700);
        app.Press(Pieces[0].Node).MoveTo(above, 0.1f).MoveTo(cell, 0.1f).MoveTo(above, 0.1f).Release().Step(2);
        Assert.Equal((5, 1), (Game.life, Game.correctAnswers));

        // The used cell is not seen; a drop in the very corner of a cell is that cell's.
        app.Press(Pieces[1].Node).MoveTo(cell).Step(3).Release().Step(2);
        app.Press(Pieces[2].Node).MoveTo(app.PointOf(CellOf(2).Node) + new Vector2(58)).Release().Step(2);
        Assert.Equal((5, 2), (Game.life, Game.correctAnswers));
        Assert.Empty(Node.FindAllTagged(GridComponent.PieceTag));
    }

    [Fact]
    public void A_piece_given_away_during_its_wrong_feedback_stays_closed_and_counts_only_for_the_level()
    {
        using var app = Open().ReachTheBoard();
        Game.upBarController.transitionTime = 2;
        app.Miss(1).Drop(0, CellOf(4)).Wait(3);
        Assert.False(Pieces[4].IsOpen);
        Assert.Equal("answered", Pieces[4].insideImage.Sprite!.Name);
        Assert.Equal([true, true, true, false, false], LitLives());

        app.Place(0, 1, 2, 3).WaitUntil(() => Game.currentLevel == 1);
        Assert.Equal(4, Game.downBarController.GetTotalCorrectItens());
        Assert.DoesNotContain(false, LitLives());
    }

    [Fact]
    public void Long_feedback_does_not_replace_the_next_levels_pieces()
    {
        using var app = Open().ReachTheBoard();
        Game.upBarController.transitionTime = 6;
        app.Place(0, 1, 2, 3, 4).Wait(7);
        Assert.Equal(Game.upBarController.puzzleSequences[1].sprites, Pieces.Select(piece => piece.insideImage.Sprite));
    }

    [Fact]
    public void The_last_life_uncovers_nothing_and_ends_the_dragging_but_not_the_clock()
    {
        using var app = Open().ReachTheBoard().Miss(4).Drop(4, CellOf(0));
        float ended = Game.downBarController.GetTotalTime();
        Assert.Equal(1, CellOf(0).image.Alpha);

        app.Wait(2);
        Assert.DoesNotContain(Pieces, piece => piece.IsOpen);
        Assert.True(Game.downBarController.GetTotalTime() > ended + 1);
        Assert.False(app.CanTap("pause"));

        Game.gameOverWindow.OutTransition();
        Game.downBarController.ResetTime();
        Assert.Equal(0, Game.downBarController.GetTotalTime());
        Assert.False(app.Wait(0.5f).CanTap("end/replay"));
    }

    [Theory]
    [InlineData("pause", "pause window/play")]
    [InlineData("help", "tutorial/check")]
    public void A_window_holds_the_viewing_time_the_pieces_and_the_clock(string open, string close)
    {
        using var app = Open().EnterGame().CloseTutorial().StartLevel().Tap(open).Wait(20);
        Assert.True(Game.count);
        app.Tap(close).WaitForCovers().Wait(2).Tap(open).Wait(20);
        Assert.DoesNotContain(Pieces, piece => piece.IsOpen);
        Assert.Equal("0:02", Game.downBarController.textTime.Text);
        app.Tap(close).Wait(0.4f).Place(0, 1, 2, 3, 4).Tap(open);
        Assert.False(Game.fumeWindow.IsOn);
    }

    [Fact]
    public void A_second_finger_takes_no_second_piece()
    {
        using var app = Open().ReachTheBoard().Press(Pieces[0].Node).Press(Pieces[1].Node, finger: 1).Release(finger: 1);
        app.MoveTo(app.PointOf(CellOf(0).Node), 0.2f).Release().Step(2);
        Assert.Equal((5, 1), (Game.life, Game.correctAnswers));
        Assert.Empty(Node.FindAllTagged(GridComponent.PieceTag));
    }

    // A window opened by a second finger while the first drags the last piece left the next level's window behind it.
    [Theory]
    [InlineData("pause")]
    [InlineData("help")]
    public void No_window_opens_during_a_drag(string open)
    {
        using var app = Open().ReachTheBoard().Place(0, 1, 2, 3);
        var window = open == "pause" ? Game.pauseWindow : Game.tutorialWindow;
        app.Press(Pieces[4].Node).MoveTo(app.PointOf(CellOf(4).Node), 0.2f);
        app.Press(open, finger: 1).Step(2).Release(finger: 1).Wait(0.5f);
        Assert.False(window.IsOn);

        app.Release().WaitUntil(() => Game.currentLevel == 1).Wait(1);
        Assert.False(window.IsOn);
        app.StartLevel().WaitForCovers().Tap(open).Wait(0.5f);
        Assert.True(window.IsOn);
    }

    [Fact]
    public void Cells_and_their_triggers_follow_the_panels_size()
    {
        using var app = Open().EnterGame();
        Game.gamePanel.Rect.Size = new(700, 400);
        app.Find<GridSizeFiter>().UpdateGridCellSize();
        app.Step(3);
        Assert.Equal(28, Game.gridComponents.Count);
        Assert.All(Game.gridComponents, cell => Assert.Equal(1, cell.trigger.Bounds.Width, 0.02));
    }

    [Theory]
    [InlineData(59.7f, "0:59")]
    [InlineData(124.6f, "2:05")]
    public void The_clock_rounds_its_seconds_but_never_to_sixty(float time, string text) =>
        Assert.Equal(text, Pluvo.Kit.ClockText.Of(time));

    private static bool[] LitLives() => [.. Game.downBarController.lifes.Select(icon => icon.Sprite == Icon.Heart.Badge)];
}
