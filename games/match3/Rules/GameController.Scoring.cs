/*
 * Turns runs and destroyed pieces into points, extra time and damage on the enemy bar. A run
 * scores first and then does its damage; a full bar starts the bonus, which multiplies the points
 * of runs and the damage of hits until RunBonus has counted its time down. Changes of score and
 * bar go out to the display as static events.
 */
namespace PluvoGames.Games.Match3;

// Points, the enemy bar, the bonus and the medal. The cascade may outlast the clock, but then it earns nothing.
public sealed partial class GameController
{
    private int baseEnemyHp;
    private bool m_bonus;
    private float timeBonus;
    private bool endingBonus;

    public static event Action<int>? onScoreChanged;

    /// <summary>Tells the damage on the bar, and the damage that fills it.</summary>
    public static event Action<int, int>? onEnemyHpChanged;

    public int score { get; private set; }

    public int enemyHp { get; private set; }

    public RankingValue currentRanking { get; private set; } = RankingValue.Bronze;

    public bool GetBonus() => m_bonus;

    public void AddScorePerMatch(int length)
    {
        Sounds?.PlaySound("match-simple");
        if (hasFinished)
            return;
        ScoreRun(length);
        // Only a normal run tests the medal: points from anything else wait for the next one.
        CheckBadge(score);
        AddExtraTime(currentConfiguration.normalMatchExtraTime);
        AddEnemyDamage(currentConfiguration.baseEnemyDamage);
    }

    /// <summary>
    /// AddScore and AddEnemyDamage check for the end themselves, so a late run is still heard but
    /// brings no points or damage.
    /// </summary>
    public void AddSpecialScorePerMatch(int length)
    {
        Log.Info($"C index {currentCharIndex}");
        Sounds?.PlaySound($"sfx-char-0{currentCharIndex}-match");
        ScoreRun(length);
        AddExtraTime(currentConfiguration.specialMatchExtraTime);
        AddEnemyDamage(currentConfiguration.specialEnemyDamage);
    }

    public void AddIndividualPieceExtras(int extraScore, float extraTime)
    {
        AddScore(extraScore);
        AddExtraTime(extraTime);
    }

    public void AddEnemyDamage(int value)
    {
        if (hasFinished)
            return;
        enemyHp += m_bonus ? value * currentConfiguration.damageFactor : value;
        // The surplus is dropped: with 95 of 100 on the bar, a hit of 10 makes 105, and the bar
        // restarts at 0, not 5.
        if (enemyHp >= baseEnemyHp)
        {
            // Switched on before the reward is added, so that the score panel, which asks
            // GetBonus, already shakes for it.
            SetBonus(true);
            enemyHp = 0;
            AddScore(currentConfiguration.enemyDefeatRewardPoints);
            if (currentConfiguration.bossDefeatGiveTime)
                AddExtraTime(currentConfiguration.bossDefeatTime);
        }

        onEnemyHpChanged?.Invoke(enemyHp, baseEnemyHp);
    }

    public void SetBonus(bool on)
    {
        if (on)
        {
            // Set, not added: filling the bar again during a bonus restarts its time.
            timeBonus = currentConfiguration.baseBonusTime;
            GlobalEventSystem.StartBonus();
            Sounds?.PlaySound("start-bonus");
            Sounds?.PlayFadeIn("loop-bonus", SoundFade, stopOtherSounds: false);
        }
        else
        {
            (endingBonus, timeBonus) = (false, 0);
            GlobalEventSystem.StopBonus();
            Sounds?.StopFadeOut("loop-bonus", SoundFade);
        }

        m_bonus = on;
    }

    public void StartEndBonus()
    {
        // RunBonus calls this on each frame of the final stretch, and the flag keeps the event
        // from being sent again.
        if (endingBonus)
            return;
        endingBonus = true;
        GlobalEventSystem.StartEndingBonus();
    }

    /// <summary>
    /// A threshold belongs to the next medal: with bronze at 1000, 999 is bronze and 1000 is
    /// silver.
    /// </summary>
    public void CheckBadge(int score)
    {
        var ranking = currentConfiguration.GetRanking(score);
        if (ranking == currentRanking)
            return;
        currentRanking = ranking;
        badge.Sprite = spritesManager.GetBadgeSprite(ranking);
        Sounds?.PlaySound("sfx-medal");
        badgeAnimation.Bump(1.8f);
    }

    /// <summary>
    /// With 50 points for a run of 4 and a bonusValue of 3, this adds 150. The run whose damage
    /// starts the bonus has already been scored at the plain rate.
    /// </summary>
    private void ScoreRun(int length) =>
        AddScore(currentConfiguration.PointsFor(length) * (m_bonus ? currentConfiguration.bonusValue : 1));

    private void AddScore(int points)
    {
        if (hasFinished)
            return;
        score += points;
        onScoreChanged.Notify(score);
    }

    /// <summary>
    /// Needs the bonus to be on: after a stop timeBonus is 0, and one more step would fall below it
    /// and send the stop again.
    /// </summary>
    private void RunBonus()
    {
        timeBonus -= Time.Delta;
        if (timeBonus < endingBonusTime)
            StartEndBonus();
        if (timeBonus < 0)
            SetBonus(false);
    }
}
