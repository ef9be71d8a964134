/// <summary>A window that ignores the tabs: the bus's profile event opens it, and the other two close it.</summary>
public sealed class ProfileWindowController : ProfileSceneWindowController
{
    public void OpenProfileWindow() => OpenWindow();

    public void CloseProfileWindow() => CloseWindow();

    protected override void OnEnable()
    {
        GlobalEventSystem.onOpenAvatarPanel += CloseProfileWindow;
        GlobalEventSystem.onOpenBackgroundPanel += CloseProfileWindow;
        GlobalEventSystem.onOpenProfilePanel += OpenProfileWindow;
    }

    protected override void OnDisable()
    {
        GlobalEventSystem.onOpenAvatarPanel -= CloseProfileWindow;
        GlobalEventSystem.onOpenBackgroundPanel -= CloseProfileWindow;
        GlobalEventSystem.onOpenProfilePanel -= OpenProfileWindow;
    }
}
