/*
 * Ignores presses until finishedMove arrives, which Camera_auto sends when its slide ends. The tag
 * of the object under a press then gives the level, which is stored in qz006Level_check before the
 * gameplay scene is asked for.
 */
namespace qz006rustq;

/// <summary>Starts the level under a press, once the view has slid into place.</summary>
public sealed class Level_controller : Component
{
    private static readonly string[] LevelTags = ["Level_1", "Level_2", "Level_3", "Level_4", "Level_5", "Level_6"];

    public Node scene_manager = null!;

    private qz006Level_check level_check = null!;

    public bool ok { get; private set; }

    public static string TagOf(int level) => LevelTags[level - 1];

    public void finishedMove() => ok = true;

    public void ray_hit(string tag_ray)
    {
        // IndexOf gives -1 for a tag outside the list, so a miss becomes 0, while Level_3 at index
        // 2 becomes 3.
        int level = Array.IndexOf(LevelTags, tag_ray) + 1;
        if (level == 0)
            return;
        level_check.set_level(level);
        Audio.Play("sfx/select");
        scene_manager.Send(nameof(Scenes_Controller.Load_gameplay));
    }

    protected override void OnStart() => level_check = qz006Level_check.instance;

    protected override void OnFrame()
    {
        if (ok && Input.Pointer is { WentDown: true, IsOverInterface: false } pointer
            && Physics.At(Camera.Main.ToWorld(pointer.Position)) is { } target)
            ray_hit(target.Tag);
    }
}
