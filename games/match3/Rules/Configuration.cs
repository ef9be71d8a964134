namespace PluvoGames.Games.Match3;

/// <summary>One character's board and tuning. Times are in seconds.</summary>
public sealed class Configuration : Component
{
    public string configName = "";
    public MatchManager manager = null!;
    public float totalTime;
    public int scoreMatch3;
    public int scoreMatch4;
    public int scoreMatch5;
    public float normalMatchExtraTime;
    public float specialMatchExtraTime;

    /// <summary>The damage that fills the bar and starts the bonus.</summary>
    public int baseEnemyHp;
    public int baseEnemyDamage;
    public int specialEnemyDamage;
    public int enemyDefeatRewardPoints;

    /// <summary>Multiplies points during the bonus, as <see cref="damageFactor"/> does damage.</summary>
    public int bonusValue;
    public int damageFactor = 1;
    public float baseBonusTime;
    public bool bossDefeatGiveTime;
    public float bossDefeatTime;

    // Each is the score at which that medal is left behind. Nothing lies beyond diamond.
    public int bronze;
    public int silver;
    public int gold;
    public int diamond;

    public RankingValue GetRanking(int score) =>
        score < bronze ? RankingValue.Bronze
        : score < silver ? RankingValue.Silver
        : score < gold ? RankingValue.Gold
        : RankingValue.Diamond;

    public int PointsFor(int length) => length switch
    {
        3 => scoreMatch3,
        4 => scoreMatch4,
        >= 5 => scoreMatch5,
        _ => 0,
    };
}
