namespace qz010lotur;

/// <summary>How fast the ball is at one stage of a match. A shot takes about six seconds divided by the speed.</summary>
public sealed record RoundConfig(float initialSpeed, float initialMultiplier, float maxSpeedMultiplier);
