/// <summary>A button that asks the bus for a scene.</summary>
public sealed class RequestLoadSceneButton : Component
{
    public string sceneName = "";

    public void OnClickButton() => GlobalEventSystem.RequestLoadScene(sceneName);
}
