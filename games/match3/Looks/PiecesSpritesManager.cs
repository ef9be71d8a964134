/*
 * Finds the pictures for a kind of piece. Ordinary kinds are searched for in piecesCombination,
 * while Special and the run highlight come from lists with an entry per character, picked by the
 * index last given to SetCurrentCharIndex.
 */
namespace PluvoGames.Games.Match3;

/// <summary>The pictures of the pieces, some of which belong to the character.</summary>
public sealed class PiecesSpritesManager : Component
{
    /// <summary>Its size is that of a cell.</summary>
    public Sprite pieceDefault = null!;
    public List<PiecesCombination> piecesCombination = [];
    public List<PiecesCombination> specialPieces = [];
    public List<PiecesCombination> visualEffectPieces = [];

    /// <summary>
    /// Counts from 1, so the lists are read at one less, and 0 would throw. The first character
    /// applies until another is set.
    /// </summary>
    private int currentCharIndex = 1;

    public static PiecesSpritesManager? instance { get => field.Live; private set; }

    public void SetCurrentCharIndex(int index) => currentCharIndex = index;

    public Sprite? GetPieceSpriteByType(PieceType kind) =>
        kind == PieceType.Special ? GetSpecialPieceSprite() : Find(kind)?.baseSprite;

    public Sprite? GetWhitePieceSpriteByType(PieceType kind) =>
        kind == PieceType.Special ? GetSpecialPieceWhiteSprite() : Find(kind)?.whiteGlowSprite;

    public Sprite GetSpecialPieceSprite() => specialPieces[currentCharIndex - 1].baseSprite;

    public Sprite? GetSpecialPieceWhiteSprite() => specialPieces[currentCharIndex - 1].whiteGlowSprite;

    public Sprite GetVisualPieceEffectSprite() => visualEffectPieces[currentCharIndex - 1].baseSprite;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// A kind missing from the list is logged and gives null, which the callers return as a null
    /// sprite.
    /// </summary>
    private PiecesCombination? Find(PieceType kind)
    {
        var found = piecesCombination.Find(combination => combination.type == kind);
        if (found is null)
            Log.Info($"There is no type {kind} on this list");
        return found;
    }
}
