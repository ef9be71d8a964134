namespace qz025tramelio;

/// <summary>Makes the singletons in the opening scene, so that the levels are loaded before the game asks for them.</summary>
public sealed class InstanceFactory : Component
{
    protected override void OnStart()
    {
        _ = qz025tramelioDataController.instance;
        _ = qz025tramelioSoundController.instance;
    }
}
