namespace qz030Kizmorada;

/// <summary>The heart that shows whether the game is a favourite.</summary>
public sealed class ButtonFavShifter : FavouriteImages;
