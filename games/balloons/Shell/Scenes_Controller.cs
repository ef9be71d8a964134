/*
 * Menu and level moves end in the private Load, which sets time running again before it changes
 * scene. LoadMenu and LoadLevel then tell the sound controller which tune belongs there and ask
 * for it.
 */
namespace qz008pamin;

/// <summary>The moves between the game's scenes, each with its music, and the way home.</summary>
public sealed class Scenes_Controller : Component
{
    public void Load_open() => LoadMenu(BalloonsModule.Open);

    public void Load_level_selection() => LoadMenu(BalloonsModule.LevelSelection);

    public void Load_level_1() => LoadLevel(1);

    public void Load_level_2() => LoadLevel(2);

    public void Load_level_3() => LoadLevel(3);

    /// <summary>
    /// Existing can be null, so a singleton that isn't there is passed on as null.
    /// </summary>
    public void Load_home() => HubReturn.Go(
        qz008Sound_controller.Existing?.Node, qz008LevelController.Existing?.Node, qz008DataController.Existing?.Node);

    private static void LoadMenu(string scene)
    {
        Load(scene);
        // With the sound off, the play call below does nothing, but this flag still records which
        // tune sound_on must start later.
        qz008Sound_controller.instance.isOpen();
        qz008Sound_controller.instance.playBackground();
    }

    private static void LoadLevel(int number)
    {
        Load(BalloonsModule.Level(number));
        qz008Sound_controller.instance.isGame();
        qz008Sound_controller.instance.playBackgroundGame();
    }

    private static void Load(string scene)
    {
        // A lost level 1 has stopped time.
        Time.Scale = 1;
        Scenes.Load(scene);
    }
}
