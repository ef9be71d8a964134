/*
 * During a scan, RecordSpecialRun stores the direction and cells of a special run and sets
 * specialMatch, which sends the scan on to SpecialMatchRoutine. That applies the effects of the
 * current special kind one after another, then starts the fall and refill. The stored runs stay
 * until the next scan clears them.
 */
namespace PluvoGames.Games.Match3;

// What a run of special pieces does to the rest of the board.
public sealed partial class MatchManager
{
    /// <summary>
    /// These hold cells, not pieces, and still fit the board when the effects run because the
    /// pieces fall only afterwards.
    /// </summary>
    private List<MatchHolder> matchHolderList = [];
    private bool specialMatch;

    /// <summary>
    /// The same kind is used for refilling and for the effects, so currentSpecialPiece must be a
    /// valid index whenever either runs.
    /// </summary>
    private MatchPieceSpecialType SpecialKind => specialPieceTypes[currentSpecialPiece];

    public void ClearMatchHolderList() => matchHolderList = [];

    public IEnumerator<Wait> SpecialMatchRoutine()
    {
        var game = GameController.instance!;
        foreach (var effect in SpecialKind.specialEffects)
        {
            var (points, seconds) = (0, 0f);
            // The filter is lazy and must stay so: Explode clears inUse, so a piece named again,
            // by this effect or a later one, is skipped and scored once. The matched run itself
            // has already exploded and adds nothing here.
            foreach (var piece in TargetsOf(effect).Where(piece => piece.inUse))
            {
                points += piece.type.scoreOnIndividualMatch;
                seconds += piece.type.timeOnIndividualMatch;
                piece.Explode(StageTime);
            }

            game.AddIndividualPieceExtras(points, seconds);
        }

        // These sounds are numbered one above their character.
        qz027match3SoundController.Instance?.PlaySound($"sfx-char-0{game.GetCurrentCharacterIndex() + 1}-special");
        yield return Wait.Seconds(StageTime);
        // The flag must be cleared before the fall, or the next scan would come back here even for
        // an ordinary run.
        specialMatch = false;
        Run(ShiftDownPieces());
    }

    private void RecordSpecialRun(List<MatchPiece> run, MatchesType type)
    {
        specialMatch = true;
        GameController.instance!.AddSpecialScorePerMatch(run.Count);
        var holder = new MatchHolder(type);
        foreach (var piece in run)
            holder.AddCoordinates(piece.row, piece.column);
        matchHolderList.Add(holder);
        CameraShake.instance?.ShakeIt();
    }

    /// <summary>A piece may be named more than once.</summary>
    private IEnumerable<MatchPiece> TargetsOf(SpecialPieceEffects effect)
    {
        switch (effect)
        {
            case SpecialPieceEffects.DestroyPiecesByType:
                return SpecialKind.pieceTypeDestroyedOnMatch.SelectMany(kind => Pieces.Where(piece => piece.type.name == kind));
            case SpecialPieceEffects.DestroyRowCollumn:
                return NearSpecialRuns((type, cell, piece) =>
                    (piece.row == cell.row && SpecialKind.ClearsRow(type))
                    || (piece.column == cell.collumn && SpecialKind.ClearsColumn(type)));
            case SpecialPieceEffects.DestroySurroundings:
                // This takes the 3 by 3 block around each cell of the run, so a horizontal run of
                // 3 away from the edges reaches 3 rows of 5 cells.
                return NearSpecialRuns((_, cell, piece) =>
                    Math.Abs(piece.row - cell.row) <= 1 && Math.Abs(piece.column - cell.collumn) <= 1);
            default:
                Log.Info($"Special piece type {SpecialKind.name} effect is {effect} cant process");
                return [];
        }
    }

    /// <summary>
    /// Tests every piece against every stored cell, so a piece comes out once for each cell that
    /// reaches it.
    /// </summary>
    private IEnumerable<MatchPiece> NearSpecialRuns(Func<MatchesType, PosCombination, MatchPiece, bool> reaches) =>
        from holder in matchHolderList
        from index in Enumerable.Range(0, holder.GetCoordinatesCount())
        from piece in Pieces
        where reaches(holder.matchType, holder.GetCombinationByIndex(index), piece)
        select piece;
}
