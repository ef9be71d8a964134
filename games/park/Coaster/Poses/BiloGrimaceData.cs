namespace qz003pbilo;

/// <summary>A pose and its picture.</summary>
public sealed record BiloGrimaceData(Grimace grimace = Grimace.NONE, Sprite? viewSprite = null);
