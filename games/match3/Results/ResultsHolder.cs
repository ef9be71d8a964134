namespace PluvoGames.Games.Match3;

/// <summary>The outcome of a game, on its way to the results screen.</summary>
public sealed class ResultsHolder : Component
{
    /// <summary>The character, from 1.</summary>
    public int index;
    public int score;
    public RankingValue ranking;
}
