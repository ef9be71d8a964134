namespace qz006rustq;

/// <summary>The heart that shows whether this game is a favourite. Without the hub it stays empty.</summary>
public sealed class ButtonFavShifter : FavouritePair;
