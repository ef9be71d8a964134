namespace Pluvo.Games.Park;

/// <summary>The heart of a ride's opening screen.</summary>
public sealed class ButtonFavShifter : FavouritePair;
