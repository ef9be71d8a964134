namespace qz003pbilo;

/// <summary>A block's speeds (level, straight up, straight down) and the gap between cars, in shares of its path.</summary>
public sealed record TrailSettings(
    float normalSpeed = 1, float maxSpeedOnClimb = 0, float maxSpeedOnClimbdown = 0, float sideKickPercentageOffset = 0);
