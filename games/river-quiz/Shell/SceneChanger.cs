namespace qz011brane;

/// <summary>The way back to the hub.</summary>
public sealed class SceneChanger : Component
{
    public void LoadHome()
    {
        // An action that fell due in this same frame would open a scene of the game instead, without its package.
        foreach (var button in Node.FindAll<ButtonControl>())
            button.Enabled = false;
        Time.Scale = 1;
        HubReturn.Go(
            qz011braneSoundController.Existing?.Node,
            qz011braneSceneController.Existing?.Node,
            qz011braneDataController.Existing?.Node);
    }
}
