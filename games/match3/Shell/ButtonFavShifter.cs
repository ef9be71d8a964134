namespace PluvoGames.Games.QZ027;

/// <summary>The heart that shows whether this game is a favourite.</summary>
public sealed class ButtonFavShifter : FavouriteImages;
