namespace qz018tovikepraia;

/// <summary>The heart that shows whether this game is a favourite.</summary>
public sealed class FavShifter : FavouritePair;
