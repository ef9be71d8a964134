namespace Pluvo.Games.Park;

/// <summary>A result up to and including <paramref name="untilThis"/> earns <paramref name="stars"/>.</summary>
public sealed record RuleData(int untilThis = 50, int stars = 0);
