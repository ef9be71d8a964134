namespace qz006rustq;

/// <summary>The chosen level and runner, both counted from 1.</summary>
[Template(TemplateName)]
public sealed class qz006Level_check : TemplateSingleton<qz006Level_check>
{
    public const string TemplateName = "qz006LevelCheck";

    private int level = 1;
    private int player = 1;

    public int get_level() => level;

    public int get_player() => player;

    public void set_level(int lv) => level = lv;

    public void change_player(int p) => player = p;

    /// <summary>Goes on to the next level and unlocks it. After the last comes the last again.</summary>
    public void increment_level()
    {
        if (level < Levels.Count)
            level++;
        qz006PlayerData.instance.setLevelUnlocked(player, level);
    }
}
