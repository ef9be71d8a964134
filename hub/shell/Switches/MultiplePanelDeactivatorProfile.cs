/// <summary>One of three tabs: it hides the other two's panels, and they become the ones that can be clicked.</summary>
public sealed class MultiplePanelDeactivatorProfile : Component
{
    public Node? panel1;
    public Node? panel2;
    public Node? buttonActive1;
    public Node? buttonActive2;

    public void ClosePanel()
    {
        Get<Button>().Interactable = false;
        Switching.Hide(panel1, panel2);
        buttonActive1.Live?.Get<Button>().Interactable = true;
        buttonActive2.Live?.Get<Button>().Interactable = true;
    }
}
