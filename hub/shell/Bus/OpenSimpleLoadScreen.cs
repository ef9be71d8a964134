/// <summary>A button that opens the simple loading window.</summary>
public sealed class OpenSimpleLoadScreen : Component
{
    public void OnClickedButton() => GlobalEventSystem.OpenSimpleLoadWindow();
}
