/// <summary>One of the age picker's buttons; its object's name says which.</summary>
public sealed class ButtonSendMessageToUpdate : Component
{
    public Node button = null!;
    public Node controller = null!;

    public void onClick()
    {
        if (button.Name == "+")
            controller.Send(nameof(AgeBehaiourShow.indexIncreaser));
        else if (button.Name == "-")
            controller.Send(nameof(AgeBehaiourShow.indexDecreaser));
    }
}
