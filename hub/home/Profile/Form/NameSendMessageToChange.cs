/// <summary>Shows the stored name and the "saved" notice. Bind it after the save, or it shows the old name.</summary>
public sealed class NameSendMessageToChange : ClickAnimator
{
    public Node Name = null!;
    public TextField? inputField;
    public Node? inputText;
    public Node savePanelController = null!;

    public void OnclicktToName()
    {
        Pulse();
        if (inputField is null || inputText?.Has<Label>() != true)
        {
            Log.Info("No user name");
            return;
        }

        Name.Send(nameof(ChangeName.ChangeTheName));
        savePanelController.Send(nameof(SaveBehaviour.activate));
    }
}
