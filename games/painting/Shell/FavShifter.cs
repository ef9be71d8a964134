namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The heart that shows whether this game is a favourite.</summary>
public sealed class FavShifter : FavouriteImages;
