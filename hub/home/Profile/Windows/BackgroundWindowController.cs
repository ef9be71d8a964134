/// <summary>A window that ignores the tabs: the bus's background event opens it, and the other two close it.</summary>
public sealed class BackgroundWindowController : ProfileSceneWindowController
{
    public void OpenBackgroundWindow() => OpenWindow();

    public void CloseBackgroundWindow() => CloseWindow();

    protected override void OnEnable()
    {
        GlobalEventSystem.onOpenAvatarPanel += CloseBackgroundWindow;
        GlobalEventSystem.onOpenBackgroundPanel += OpenBackgroundWindow;
        GlobalEventSystem.onOpenProfilePanel += CloseBackgroundWindow;
    }

    protected override void OnDisable()
    {
        GlobalEventSystem.onOpenAvatarPanel -= CloseBackgroundWindow;
        GlobalEventSystem.onOpenBackgroundPanel -= OpenBackgroundWindow;
        GlobalEventSystem.onOpenProfilePanel -= CloseBackgroundWindow;
    }
}
