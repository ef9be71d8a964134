/*
 * Holds four numbers that can rise but never fall, because each setter keeps the larger of the old
 * and new value. ScoreOf and KeepScore map a level number to its own getter or setter.
 */
namespace qz008pamin;

/// <summary>The best points and the highest open level, for one visit.</summary>
public sealed class qz008LevelController : TemplateSingleton<qz008LevelController>
{
    /// <summary>
    /// At 1, LevelLock opens the first card and, as 1 &lt; 1 is false, shows no medal on it.
    /// </summary>
    private int level_unlocked = 1;
    private int score_lv1;
    private int score_lv2;
    private int score_lv3;

    public int getLevelUnlocked() => level_unlocked;

    public int getScoreLv1() => score_lv1;

    public int getScoreLv2() => score_lv2;

    public int getScoreLv3() => score_lv3;

    public void setLevelUnlocked(int lv) => level_unlocked = Math.Max(level_unlocked, lv);

    public void setScoreLv1(int score) => score_lv1 = Math.Max(score_lv1, score);

    public void setScoreLv2(int score) => score_lv2 = Math.Max(score_lv2, score);

    public void setScoreLv3(int score) => score_lv3 = Math.Max(score_lv3, score);

    public int ScoreOf(int level) => level switch
    {
        1 => getScoreLv1(),
        2 => getScoreLv2(),
        3 => getScoreLv3(),
        _ => 0,
    };

    /// <summary>
    /// A level outside 1 to 3 is ignored, just as ScoreOf answers 0 for it.
    /// </summary>
    public void KeepScore(int level, int score)
    {
        if (level == 1)
            setScoreLv1(score);
        else if (level == 2)
            setScoreLv2(score);
        else if (level == 3)
            setScoreLv3(score);
    }
}
