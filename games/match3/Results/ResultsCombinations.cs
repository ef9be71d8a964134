namespace PluvoGames.Games.Match3;

/// <summary>A character's pictures on the results screen.</summary>
public sealed record ResultsCombinations(Sprite character, Sprite bar);
