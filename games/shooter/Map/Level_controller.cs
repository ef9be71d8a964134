/*
 * Turns a fresh press on the map into a level load: OnFrame finds the collider under the pointer,
 * and ray_hit matches its tag to a level number.
 */
namespace qz009fesko;

/// <summary>Starts the level whose collider is pressed. It knows no locks: a locked tile hides its collider.</summary>
public sealed class Level_controller : Component
{
    public Node scene_manager = null!;

    public static string TagOf(int level) => $"Level_{level}";

    public void ray_hit(string tag)
    {
        // Levels count from 1, so the default 0 can mean that no tag matched.
        int chosen = Enumerable.Range(1, ShooterModule.LevelCount).FirstOrDefault(level => TagOf(level) == tag);
        if (chosen == 0)
            return;
        // Stored before the load message goes out.
        qz009Level_check.instance.set_level(chosen);
        qz009Sound_controller.Existing?.playButton();
        scene_manager.Send($"Load_level_{chosen}");
    }

    protected override void OnFrame()
    {
        if (Input.Pointer is not { WentDown: true, IsOverInterface: false } pointer
            || Physics.At(Camera.Main.ToWorld(pointer.Position)) is not { } pressed)
            return;
        Log.Info(pressed.Tag);
        ray_hit(pressed.Tag);
    }
}
