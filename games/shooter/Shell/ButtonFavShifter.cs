namespace qz009fesko;

/// <summary>The heart that shows whether this game is a favourite.</summary>
public sealed class ButtonFavShifter : FavouritePair;
