namespace qz009fesko;

/// <summary>A level's tile on the map, open or locked. The newest open one carries the banner.</summary>
public sealed class Level : Component
{
    public int level;
    public Node play = null!, number = null!, lockedBox = null!, lockedNumber = null!, banner = null!;

    protected override void OnStart()
    {
        var level_check = qz009Level_check.instance;
        int unlocked = level_check.get_level_unlocked();
        play.Active = number.Active = unlocked >= level;
        lockedBox.Active = lockedNumber.Active = unlocked < level;
        banner.Active = unlocked == level;
    }
}
