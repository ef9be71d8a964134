/// <summary>Opens a screen on one of its three panels.</summary>
public sealed class InitialPanel : Component
{
    public Node PanelActive = null!;
    public Node PanelNotActive = null!;
    public Node PanelNotActive2 = null!;

    protected override void OnStart()
    {
        Switching.Show(PanelActive);
        Switching.Hide(PanelNotActive, PanelNotActive2);
    }
}
