namespace qz008pamin;

/// <summary>Makes sure that the three singletons exist from the game's first scene on.</summary>
public sealed class Manager : Component
{
    public qz008Sound_controller? sound_instance { get; private set; }

    public qz008LevelController? level_instance { get; private set; }

    public qz008DataController? data_controller { get; private set; }

    protected override void OnStart()
    {
        sound_instance = qz008Sound_controller.instance;
        level_instance = qz008LevelController.instance;
        data_controller = qz008DataController.instance;
    }
}
