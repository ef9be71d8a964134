/// <summary>One of the profile screen's windows: it opens when its type is asked for, and closes for any other.</summary>
public class ProfileSceneWindowController : Component
{
    /// <summary>Left empty, the window panel on its own object.</summary>
    public WindowPanel? m_panel;
    public ProfileWindowType windowType;

    private WindowPanel Panel => m_panel ??= Get<WindowPanel>();

    public void OpenWindow() => Panel.TurnOn();

    public void CloseWindow() => Panel.TurnOff();

    public bool GetWindowState() => Panel.IsOn;

    public void OnOpenPanel(ProfileWindowType type) => Panel.IsOn = type == windowType;

    protected override void OnEnable() => GlobalEventSystem.onOpenPanel += OnOpenPanel;

    protected override void OnDisable() => GlobalEventSystem.onOpenPanel -= OnOpenPanel;
}
