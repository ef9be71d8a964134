namespace PluvoGames.Games.Match3.Tests;

/// <summary>Ways of playing, by pointer alone.</summary>
internal static class Child
{
    private static readonly (int Up, int Right)[] Lines = [(0, 1), (1, 0), (1, 1), (1, -1)];
    private static readonly SwapDirection[] Directions = Enum.GetValues<SwapDirection>();

    public static MatchManager Board => MatchManager.instance!;

    public static GameController Game => GameController.instance!;

    public static TestApp Launch() => new TestApp(new Match3Module()).LaunchFromHub(Match3Module.BaseName);

    /// <summary>A scene without the hub.</summary>
    public static TestApp At(string scene) => new TestApp(new Match3Module()).OpenScene(scene, Match3Module.BaseName).Wait(0.5f);

    public static TestApp AtTheBoard(string who = "Cacá") => At(Match3Module.CharacterSelection).Choose(who).SkipTutorial();

    /// <summary>A piece and the neighbour to push it to: for a special run if there is one, else for any run.</summary>
    public static (MatchPiece From, MatchPiece To)? BestMove() =>
        (from piece in Board.Pieces
         from direction in Directions
         let other = Board.GetPieceByDirection(piece, direction)
         where other is not null && MakesRun(piece, other)
         orderby piece.isSpecialPiece descending
         select ((MatchPiece, MatchPiece)?)(piece, other)).FirstOrDefault();

    // Plain loops: a benchmark counts what the player allocates too.
    private static bool MakesRun(MatchPiece piece, MatchPiece to)
    {
        foreach (var (up, right) in Lines.AsSpan(0, Board.diagonalMatches ? 4 : 2))
        {
            if (Alike(up, right) + Alike(-up, -right) >= 2)
                return piece.type.name != PieceType.Enemy;
        }

        return false;

        int Alike(int up, int right) =>
            !Fits(to.row + up, to.column + right) ? 0 : Fits(to.row + 2 * up, to.column + 2 * right) ? 2 : 1;

        bool Fits(int row, int column) =>
            Board.board.ElementAtOrDefault(row)?.ElementAtOrDefault(column) is { } next
            && next != piece && next.type == piece.type;
    }

    extension(TestApp app)
    {
        public TestApp GoToTheSelection() =>
            app.Tap("play").WaitForScene(Match3Module.Intro).Tap("next").WaitForScene(Match3Module.CharacterSelection);

        public TestApp Choose(string who) => app.Tap(who).Tap("play").WaitForScene(Match3Module.Main).Wait(0.5f);

        public TestApp SkipTutorial() => app.Tap("close").Wait(0.4f);

        public Vector2 Cell(int row, int column) => app.PointOf(Board.CellPosition(row, column).WithZ(0));

        public TestApp Push(int row, int column, int up, int right) =>
            app.Swipe(app.Cell(row, column), app.Cell(row + up, column + right) - app.Cell(row, column));

        public TestApp Settle() => app.WaitUntil(() => MatchManager.instance is null or { canAdvance: true, canMove: true });

        /// <summary>Makes the best move, or any move where none makes a run.</summary>
        public TestApp Move()
        {
            if (BestMove() is var (from, to))
                return app.Push(from.row, from.column, to.row - from.row, to.column - from.column);
            return app.Push(Rng.Cosmetic.Next(Board.rows), Rng.Cosmetic.Next(Board.columns - 1), 0, 1);
        }

        /// <summary>Moves, thinking for a while before each move, until the condition holds or time is up.</summary>
        public TestApp Play(float thinking, Func<bool>? until = null)
        {
            while (GameController.instance is { } game && !game.GetTimeIsOver() && until?.Invoke() != true)
                app.Move().Settle().Wait(thinking);
            return app;
        }

        public RankingValue Medal() =>
            app.WaitForScene(Match3Module.Results, timeout: 120).Wait(2.8f).Find<ResultsController>().ranking;
    }
}
