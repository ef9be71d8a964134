namespace PluvoGames.Games.QZ031;

/// <summary>Pixels right of and above the middle of a level's picture.</summary>
public record struct HidingPlace(float x, float y);
