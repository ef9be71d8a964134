/// <summary>A button that closes a panel, and with it the favourite dialog if that is open.</summary>
public sealed class PanelDeactvator : Component
{
    public Node? panel;

    public static void DestroyDialogs()
    {
        Node.FindTagged("CanvasFav")?.Destroy();
        Node.FindTagged("panelToClose")?.Destroy();
    }

    public void ClosePanel()
    {
        DestroyDialogs();
        Switching.Hide(panel);
    }
}
