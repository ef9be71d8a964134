namespace qz030Kizmorada;

/// <summary>The moves between the game's two scenes, and back to the hub.</summary>
public sealed class SceneController : Component
{
    public void LoadOpen() => Scenes.Load(KitchenModule.Open);

    public void LoadGame() => Scenes.Load(KitchenModule.Game);

    public void LoadHome() => HubReturn.Go(qz030SoundController.Existing?.Node, qz030DataController.Existing?.Node);
}
