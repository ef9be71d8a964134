namespace qz030Kizmorada;

/// <summary>Brings the game's singletons into being, so that the levels are loaded before anybody asks for them.</summary>
public sealed class InstanceFactory : Component
{
    protected override void OnCreate()
    {
        _ = qz030SoundController.instance;
        _ = qz030DataController.instance;
    }
}
