namespace qz008pamin;

/// <summary>A level's button: grey under a padlock, or open with its best points and, once cleared, its medal.</summary>
public sealed class LevelLock : Component
{
    public int level;
    public Image painel = null!;
    public Image play = null!;
    public Image level_lock = null!;
    public Image medal = null!;
    public Image Trophy = null!;
    public Label score = null!;

    protected override void OnStart()
    {
        int level_unlocked = qz008LevelController.instance.getLevelUnlocked();
        medal.Node.Active = level < level_unlocked;
        if (level <= level_unlocked)
        {
            int points = qz008LevelController.instance.ScoreOf(level);
            level_lock.Node.Active = false;
            score.Text = $"{points}";
        }
        else
        {
            painel.Colour = Palette.Grey;
            play.Node.Active = Trophy.Node.Active = false;
        }
    }
}
