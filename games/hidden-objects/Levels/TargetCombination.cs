namespace PluvoGames.Games.QZ031;

/// <summary>A thing of a <see cref="Level"/>: its picture and the spot to tap.</summary>
public sealed record TargetCombination(SpriteView sprite, Target target);
