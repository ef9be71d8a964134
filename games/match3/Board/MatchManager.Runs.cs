/*
 * CheckForMatches tries each cell as the start of a run and explodes what it finds. If it finds
 * nothing, the player may move again; otherwise it goes on to ShiftDownPieces, by way of
 * SpecialMatchRoutine when special pieces matched. ShiftDownPieces closes the gaps, refills the
 * board and starts the next scan. The InRun marks on the pieces stop a run from being found twice
 * in one direction, and last until SetupPiece gives the piece a new kind.
 */
namespace PluvoGames.Games.Match3;

// Finding runs, exploding them, and the cascade that follows until none is left.
public sealed partial class MatchManager
{
    private const int ShortestRun = 3;
    private const float FallWobble = 45;

    public IEnumerator<Wait> CheckForMatches(bool needSwapBack)
    {
        ClearMatchHolderList();
        // The predicate does the work: it explodes and scores runs while counting, so it has to
        // visit every piece, and Any, which stops at the first hit, could not replace it. The
        // result counts starting cells, so a cell that starts both a row and a column counts once.
        int count = Pieces.Count(piece => StartsRun(piece.row, piece.column));
        // The piece has already changed cells, so the opposite direction leads to its old one:
        // moved right from column 2 to 3, it goes left to 2.
        if (needSwapBack && count == 0 && swapBack && !dragMode)
            SwapPieces(currentPiece, OppositeDirection(currentDirection), checkMatches: false);
        if (count > 1)
            CameraShake.instance?.ShakeIt();
        if (count == 0)
        {
            Log.Info("Matches Over, Player Can Advance");
            canAdvance = true;
            yield break;
        }

        yield return Wait.Seconds(StageTime);
        Run(specialMatch ? SpecialMatchRoutine() : ShiftDownPieces());
    }

    /// <summary>Explodes any run that starts at a cell. Exploded pieces still count, so an L or a T scores twice.</summary>
    public bool CheckMatches(int row, int column, MatchesType type)
    {
        // Each step leads to a cell that the scan visits later, so a run is first met at its
        // lowest or leftmost end.
        var (up, right) = type switch
        {
            MatchesType.HORIZONTAL => (0, 1),
            MatchesType.VERTICAL => (1, 0),
            MatchesType.DIAGONAL_RIGHT => (1, 1),
            _ => (1, -1),
        };
        var kind = board[row][column].type;
        int length = 1;
        // Past the edge PieceAt gives null, which ends the walk. In a run of 5 from column 0, the
        // later try at column 1 finds column 2 marked and stays at length 1, instead of reporting
        // a run of 4.
        while (PieceAt(row + up * length, column + right * length) is { } next
            && next.type.CompareTo(kind) == 0 && !next.InRun(type))
            length++;
        if (length < ShortestRun || kind.name == PieceType.Enemy)
            return false;

        List<MatchPiece> run = [];
        for (int i = 0; i < length; i++)
        {
            run.Add(board[row + up * i][column + right * i]);
            run[i].InRun(type) = true;
        }

        ExplodePieces(run, type);
        if (length > ShortestRun)
            CameraShake.instance?.ShakeIt();
        return true;
    }

    /// <summary>
    /// The list must not be empty, and its first piece decides whether the whole run counts as
    /// special.
    /// </summary>
    public void ExplodePieces(List<MatchPiece> list, MatchesType type)
    {
        if (list[0].isSpecialPiece)
            RecordSpecialRun(list, type);
        else
            GameController.instance!.AddScorePerMatch(list.Count);

        // Of 5 pieces this takes index 2, the true middle; of 4 it takes index 1, just before the
        // middle, and isPair passes that on.
        var middle = list[(list.Count - 1) / 2].Node.Position;
        var highlight = visualEffectPiece.Node.Copy().Get<VisualEffect>();
        highlight.Init(middle, isPair: list.Count % 2 == 0, pieceOffset, type, list.Count, scaleFactor, StageTime);
        foreach (var piece in list)
            piece.Explode(StageTime);
    }

    public IEnumerator<Wait> ShiftDownPieces()
    {
        for (int column = 0; column < columns; column++)
            CloseGaps(column);
        yield return Wait.Seconds(StageTime);

        // The gaps must be closed first, since a piece is refilled in the cell it now holds.
        foreach (var piece in Pieces.Where(piece => !piece.inUse))
            Refill(piece);
        yield return Wait.Seconds(StageTime);
        Run(CheckForMatches(needSwapBack: false));
    }

    /// <summary>Every direction is tried, whatever the others found.</summary>
    private bool StartsRun(int row, int column) =>
        CheckMatches(row, column, MatchesType.HORIZONTAL)
        | CheckMatches(row, column, MatchesType.VERTICAL)
        | (diagonalMatches && CheckMatches(row, column, MatchesType.DIAGONAL_RIGHT))
        | (diagonalMatches && CheckMatches(row, column, MatchesType.DIAGONAL_LEFT));

    /// <summary>
    /// Going up from the bottom, the gap cells just below the current row are always the exploded
    /// ones. With rows 1 and 2 exploded, the piece in row 3 trades places with row 1, and the one
    /// in row 4 then with row 2.
    /// </summary>
    private void CloseGaps(int column)
    {
        for (int row = 0, gap = 0; row < rows; row++)
        {
            var piece = board[row][column];
            if (!piece.inUse)
            {
                gap++;
            }
            else if (gap > 0)
            {
                var exploded = board[row - gap][column];
                Exchange(piece, exploded);
                exploded.Node.XY = CellPosition(row, column);
                // Exchange has already changed piece.row, so this is the new, lower cell.
                piece.Node.MoveYTo(CellPosition(piece.row, column).Y, StageTime).Ease(Ease.InBack);
                piece.Node.ShakeTurn(FallWobble, StageTime);
            }
        }
    }

    private void Refill(MatchPiece piece)
    {
        // One roll serves both chances: at 5 and 10 percent, rolls below 5 give a special piece, 5
        // to 14 an enemy, and the rest an ordinary one. Without enemyPieces the middle band is
        // ordinary too.
        int roll = Rng.Range(0, 100);
        bool special = roll < specialPieceProbability;
        bool enemy = roll < specialPieceProbability + enemyPieceProbability && enemyPieces.Count > 0;
        var kind = special ? SpecialKind : Rng.Pick(enemy ? enemyPieces : pieceTypes);
        piece.SetupPiece(piece.row, piece.column, kind, StageTime, special);
    }
}
