namespace PluvoGames.Games.Match3;

/// <summary>The words that announce the bonus.</summary>
public sealed class BonusScoreText : GlowingText;
