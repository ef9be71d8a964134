/// <summary>Opens a panel, and reports the screen when its own object is one of the buttons that analytics knows.</summary>
public sealed class PanelActivator : Component
{
    public Node? panel;

    private string? ScreenEvent => Node.Name switch
    {
        "Avatar-btn-notactive" => "ScreenView:Profile:Avatars:Button",
        "btn-Bg-notactive" => "ScreenView:Profile:Themes",
        "btn-Profile-notactive" => "ScreenView:Profile:Me",
        "btn_P_Policy" => "UI:Parents:Terms",
        _ => null,
    };

    public void OpenPanel()
    {
        if (ScreenEvent is { } id)
            Services.Analytics.Send(id);
        Switching.Show(panel);
        panel.Live?.GetOrNull<WindowPanel>()?.TurnOn();
    }
}
