/*
 * Tests the match-3 board on layouts written as short strings. Lay turns such a string into pieces
 * on the live board, then a test either runs the match scan directly or moves pieces with the
 * pointer, and reads the result from the board's pieces and the score. The character chosen in
 * AtTheBoard matters, since it decides how pieces may be moved, whether diagonals count and what a
 * special run destroys.
 */
using static PluvoGames.Games.Match3.Tests.Child;

namespace PluvoGames.Games.Match3.Tests;

public sealed class BoardTests
{
    // Rows are from the bottom: r is red, e an enemy, S special, and a dot anything that makes no run.
    [Theory]
    [InlineData("Cacá", "rrr", 3, 10)]
    [InlineData("Cacá", "rrrr", 4, 20)]
    [InlineData("Cacá", "rrrrrr", 6, 40)]
    [InlineData("Cacá", "rrr/r/r", 5, 20)]
    [InlineData("Cacá", "eee", 0, 0)]
    [InlineData("Cacá", "r/.r/..r", 0, 0)]
    [InlineData("Mimi", "r.r/.r/r.r", 5, 20)]
    [InlineData("Cacá", "SSS/e", 8, 10 + 30 + 4 * 5)]
    [InlineData("Tico", "S/S/S", 24, 10 + 21 * 5)]
    [InlineData("Mimi", "SSS/./....e/e", 5, 10 + 2 * 30)]
    public void A_scan_explodes_runs_and_sets_off_their_effects(string who, string layout, int exploded, int points)
    {
        using var app = AtTheBoard(who);
        Lay(layout);
        // The scan runs without a swipe before it, so there is no swap to undo.
        Board.Run(Board.CheckForMatches(needSwapBack: false));
        // Long enough for the explosions, yet short enough that the exploded pieces are still
        // marked as not in use and can be counted.
        app.Wait(0.45f);
        // A run of three gives 10 and each further piece 10 more, so six give 40; two crossing
        // runs give 10 each. In "SSS/e" the run gives 10, the enemy 30 and four fillers 5 each,
        // which makes 60 points and 3 + 1 + 4 = 8 pieces.
        Assert.Equal((exploded, points), (Board.Pieces.Count(piece => !piece.inUse), Game.score));
    }

    [Fact]
    public void An_effect_that_is_none_destroys_nothing()
    {
        using var app = AtTheBoard();
        // Lay uses this same type for S, so the run below carries the changed effect.
        Board.specialPieceTypes[0].specialEffects = [SpecialPieceEffects.Null];
        Lay("SSS");
        Board.Run(Board.CheckForMatches(needSwapBack: false));
        app.Wait(0.45f);
        Assert.Equal(3, Board.Pieces.Count(piece => !piece.inUse));
        Assert.Contains(app.LogLines, line => line.Contains("Special piece type Special effect is Null cant process"));
    }

    [Theory]
    [InlineData("Cacá", 1, 1)]
    [InlineData("Tico", 1, 0)]
    [InlineData("Cacá", 4, 1)]
    [InlineData("Mimi", 4, 4)]
    public void A_push_without_a_run_stays_comes_back_or_follows_the_finger(string who, int cells, int column)
    {
        using var app = AtTheBoard(who);
        Lay("r");
        var piece = Board.board[0][0];
        app.Drag(app.Cell(0, 0), app.Cell(0, cells), 1).Wait(0.3f).Settle();
        // Cacá's piece stays one cell on, even when the finger goes four; Tico's returns without a
        // run; Mimi's goes as far as the finger.
        Assert.Same(piece, Board.board[0][column]);
    }

    [Fact]
    public void Hasty_swipes_and_a_second_finger_leave_every_piece_in_view_on_its_cell()
    {
        using var app = AtTheBoard("Tico");
        Lay("r");
        // The first push points off the board at column -1 and the second follows at once.
        app.Push(0, 0, 0, -1).Push(0, 0, 0, 1).WaitUntil(() => Board.canAdvance);
        Assert.False(Board.canMove);
        app.PressAt(app.Cell(1, 1)).MoveTo(app.Cell(0, 1)).Release().Settle();
        // The second finger lands on another piece while the first is still dragging.
        app.PressAt(app.Cell(3, 3)).PressAt(app.Cell(4, 4), finger: 1).MoveTo(app.Cell(3, 4)).Release().Release(finger: 1);
        app.Settle().Play(0, () => Game.score > 100).Wait(1);

        // Playing to 100 points has refilled cells by now, so this also covers pieces that were
        // reused after exploding or fading.
        Assert.All(Board.Pieces, piece =>
        {
            Assert.Equal(0, Vector2.Distance(Board.CellPosition(piece.row, piece.column), piece.Node.XY), 0.001);
            Assert.Equal(1, piece.Get<SpriteView>().Alpha);
        });
    }

    [Fact]
    public void Overlapping_shakes_bring_the_camera_back_to_rest()
    {
        using var app = AtTheBoard();
        var rest = Camera.Main.Node.Position;
        CameraShake.instance!.ShakeIt();
        app.Wait(0.3f);
        Assert.NotEqual(rest, Camera.Main.Node.Position);
        // Starts while the camera is displaced. A shake that took its current position for the
        // rest position would leave the camera off centre.
        CameraShake.instance.ShakeIt();
        app.Wait(0.6f);
        Assert.Equal(rest, Camera.Main.Node.Position);
    }

    private static void Lay(string layout)
    {
        // The four colours repeat in blocks of two by two, so touching fillers differ in every
        // direction, diagonals included, and never form a run.
        PieceType[] filler = [PieceType.Blue, PieceType.Green, PieceType.Pink, PieceType.Purple];
        var rows = layout.Split('/');
        foreach (var piece in Board.Pieces)
        {
            // Rows and columns beyond the layout fall through to the filler, so a short string
            // still defines the whole board.
            var kind = rows.ElementAtOrDefault(piece.row)?.ElementAtOrDefault(piece.column) switch
            {
                'r' => new MatchPieceType { name = PieceType.Red },
                'e' => Board.enemyPieces[0],
                'S' => Board.specialPieceTypes[0],
                _ => new MatchPieceType { name = filler[piece.row % 2 * 2 + piece.column % 2], scoreOnIndividualMatch = 5 },
            };
            // Each red has a type object of its own, so runs of r rely on types being compared by
            // content and not by reference.
            piece.SetupPiece(piece.row, piece.column, kind, 0, kind.name == PieceType.Special);
        }
    }
}
