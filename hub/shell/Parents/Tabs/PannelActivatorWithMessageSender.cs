/// <summary>A tab button that opens its panel, reports it, and tells the tab bar.</summary>
public sealed class PannelActivatorWithMessageSender : Component
{
    public Node button = null!;
    public Node controller = null!;
    public Node? pannel;

    public void onClick()
    {
        Switching.Show(pannel);
        if (ParentsTab.Of(button) is not { } tab)
            return;
        Services.Analytics.Send(tab.ScreenEvent);
        controller.Send(tab.Message);
    }
}
