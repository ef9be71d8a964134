namespace PluvoGames.Games.Match3;

/// <summary>A kind's picture, and the white shape that flashes over it.</summary>
public sealed record PiecesCombination(PieceType type, Sprite baseSprite, Sprite? whiteGlowSprite = null);
