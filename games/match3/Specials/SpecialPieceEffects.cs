namespace PluvoGames.Games.Match3;

/// <summary>What a run of special pieces can set off.</summary>
public enum SpecialPieceEffects
{
    Null,
    DestroyPiecesByType,
    DestroyRowCollumn,
    DestroySurroundings,
}
