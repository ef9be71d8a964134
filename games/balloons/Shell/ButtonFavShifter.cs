namespace qz008pamin;

/// <summary>The heart on the title screen.</summary>
public sealed class ButtonFavShifter : FavouritePair;
