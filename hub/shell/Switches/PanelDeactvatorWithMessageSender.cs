/// <summary>A button that closes a panel of the parents' area and marks the account tab as the chosen one.</summary>
public sealed class PanelDeactvatorWithMessageSender : Component
{
    public Node? panel;
    public Node controller = null!;

    public void ClosePanel()
    {
        controller.Send(nameof(btnUpDownParentalProfileControlBehaviour.activateButton2));
        Switching.Hide(panel);
    }
}
