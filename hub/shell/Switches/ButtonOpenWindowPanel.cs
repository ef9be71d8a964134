/// <summary>A tab of the profile screen: it asks for its window, and shows as selected while that one is open.</summary>
public sealed class ButtonOpenWindowPanel : Component
{
    /// <summary>The tab's selected look; left empty, the window panel on its own object.</summary>
    public WindowPanel? m_panel;
    public ProfileWindowType windowType;

    public void OnButtonClick() => GlobalEventSystem.OpenPanel(windowType);

    public void OnOpenPanel(ProfileWindowType type)
    {
        m_panel ??= Get<WindowPanel>();
        if (type == windowType)
            m_panel.TurnOn();
        else
            m_panel.TurnOff();
    }

    protected override void OnEnable() => GlobalEventSystem.onOpenPanel += OnOpenPanel;

    protected override void OnDisable() => GlobalEventSystem.onOpenPanel -= OnOpenPanel;
}
