/// <summary>A tab button that only tells the tab bar.</summary>
public sealed class BtnUpDownMsgSender : Component
{
    public Node button = null!;
    public Node controller = null!;

    public void onClick()
    {
        if (ParentsTab.Of(button) is not { } tab)
            return;
        controller.Send(tab.Message);
        Log.Info($"btn{tab.Number}");
    }
}
