namespace qz009fesko;

/// <summary>The level last chosen on the map and the highest that may be played, for the length of a visit.</summary>
[Template(TemplateName)]
public sealed class qz009Level_check : TemplateSingleton<qz009Level_check>
{
    public const string TemplateName = "qz009LevelCheck";

    private int level = 1;
    private int level_unlocked = 1;
    private int player;

    /// <summary>The pages of how to play have opened by themselves in this visit, so a retry goes straight to the flight.</summary>
    public bool tutorial_shown;

    public void set_level(int chosen) => level = chosen;

    public int get_level() => level;

    public int get_level_unlocked() => level_unlocked;

    /// <summary>Opens the level after the one whose potion is full.</summary>
    public void update_level_unlocked(int filled) => level_unlocked = Math.Max(level_unlocked, filled + 1);

    public void set_player(int chosen) => player = chosen;

    public int get_player() => player;
}
