namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>One charge of the gas attack.</summary>
public sealed class Bean : Collectable;
