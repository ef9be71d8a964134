namespace qz011brane;

/// <summary>Brings the game's three singletons into being.</summary>
public sealed class Manager : Component
{
    protected override void OnStart() =>
        _ = (qz011braneSceneController.instance, qz011braneSoundController.instance, qz011braneDataController.instance);
}
