/// <summary>The splash scene's four panels.</summary>
public class SplashPanelShowing : Component
{
    /// <summary>Holds the splash proper, which leaves for the hub.</summary>
    public Node panelStart = null!;
    public Node? panelAdvise;
    public Node panelName = null!;
    public Node panelAge = null!;
}
