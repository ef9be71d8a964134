namespace PluvoGames.Games.Match3.Tests;

/// <summary>Ways of playing, by pointer alone.</summary>
internal static class Child
{
    private static readonly (int Up, int Right)[] Lines = [(0, 1), (1, 0), (1, 1), (1, -1)];

    public static MatchManager Board => MatchManager.instance!;

    public static GameController Game => GameController.instance!;

    public static TestApp Launch() => new TestApp(new Match3Module()).LaunchFromHub(Match3Module.BaseName);

    /// <summary>A scene without the hub.</summary>
    public static TestApp At(string scene) => new TestApp(new Match3Module()).OpenScene(scene, Match3Module.BaseName).Wait(0.5f);

    public static TestApp AtTheBoard(string who = "Cacá") => At(Match3Module.CharacterSelection).Choose(who).SkipTutorial();

    /// <summary>A piece and the neighbour to push it to: for a special run if there is one, else for any run.</summary>
    public static (MatchPiece From, MatchPiece To)? BestMove() =>
        (from piece in Board.Pieces
         from direction in Enum.GetValues<SwapDirection>()
         let other = Board.GetPieceByDirection(piece, direction)
         where other is not null && MakesRun(piece, other)
         orderby piece.isSpecialPiece descending
         select ((MatchPiece, MatchPiece)?)(piece, other)).FirstOrDefault();

    private static bool MakesRun(MatchPiece piece, MatchPiece to)
    {
        return piece.type.name != PieceType.Enemy && Lines.Take(Board.diagonalMatches ? 4 : 2)
            .Any(line => Alike(line.Up, line.Right) + Alike(-line.Up, -line.Right) >= 2);

        int Alike(int up, int right) => Enumerable.Range(1, 2)
            .Select(i => Board.board.ElementAtOrDefault(to.row + up * i)?.ElementAtOrDefault(to.column + right * i))
            .TakeWhile(next => next != piece && next?.type == piece.type).Count();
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
            var (from, to) = BestMove() ?? (Board.board[Rng.Cosmetic.Next(6)][2], null!);
            return to is null
                ? app.Push(from.row, from.column, 0, 1)
                : app.Push(from.row, from.column, to.row - from.row, to.column - from.column);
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
