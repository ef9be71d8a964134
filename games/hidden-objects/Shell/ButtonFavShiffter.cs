namespace PluvoGames.Games.QZ031;

/// <summary>The heart that shows whether this game is a favourite.</summary>
public sealed class ButtonFavShiffter : FavouriteImages;
