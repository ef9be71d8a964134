/// <summary>A button that shows a name panel.</summary>
public sealed class PerfilNameChanger : Component
{
    public Node panelName = null!;

    public void OnClick() => panelName.Active = true;
}
