/// <summary>Keeps the "opening" panel hidden until the launcher opens a favourite game.</summary>
public sealed class PanelStartDeactvator : Component
{
    public Node panelOpening = null!;

    public void ClickToOpen() => Switching.Show(panelOpening);

    protected override void OnStart() => Switching.Hide(panelOpening);
}
