/*
 * Numbers the ranks from Null at 0 up to Diamond at 4.
 */
namespace PluvoGames.Games.Match3;

/// <summary>The medals.</summary>
public enum RankingValue
{
    Null,
    Bronze,
    Silver,
    Gold,
    Diamond,
}
