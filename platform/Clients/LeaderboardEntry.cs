namespace Pluvo.Platform;

/// <summary>One row of a leaderboard. The best player's position is 0.</summary>
public sealed record LeaderboardEntry(string DisplayName, int Position, int Value);
