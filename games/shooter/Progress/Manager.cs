namespace qz009fesko;

/// <summary>Makes sure that the singletons of a visit exist as a scene starts.</summary>
public sealed class Manager : Component
{
    public qz009Sound_controller? sound_instance { get; private set; }

    public qz009Level_check? level_instance { get; private set; }

    public qz009Storage? storage_instance { get; private set; }

    protected override void OnStart()
    {
        sound_instance = qz009Sound_controller.instance;
        level_instance = qz009Level_check.instance;
        storage_instance = qz009Storage.instance;
    }
}
