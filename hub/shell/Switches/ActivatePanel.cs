/// <summary>A button that shows two panels.</summary>
public sealed class ActivatePanel : Component
{
    public Node panelToActivate = null!;
    public Node panelToActivate2 = null!;

    public void OnClick() => Switching.Show(panelToActivate, panelToActivate2);
}
