namespace PluvoGames.Games.QZ031;

/// <summary>Makes the singletons in the opening scene, so that the levels are loaded before play begins.</summary>
public sealed class InstancesFactory : Component
{
    protected override void OnCreate()
    {
        _ = qz031DataController.instance;
        _ = qz031SoundController.instance;
    }
}
