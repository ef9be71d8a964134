namespace qz011brane;

/// <summary>The heart that shows whether this reskin is a favourite.</summary>
public sealed class ButtonFavShifter : FavouritePair;
