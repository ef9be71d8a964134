/// <summary>A window that ignores the tabs: the bus's avatar event opens it, and the other two close it.</summary>
public sealed class AvatarWindowController : ProfileSceneWindowController
{
    public void OpenAvatarWindow() => OpenWindow();

    public void CloseAvatarWindow() => CloseWindow();

    protected override void OnEnable()
    {
        GlobalEventSystem.onOpenAvatarPanel += OpenAvatarWindow;
        GlobalEventSystem.onOpenBackgroundPanel += CloseAvatarWindow;
        GlobalEventSystem.onOpenProfilePanel += CloseAvatarWindow;
    }

    protected override void OnDisable()
    {
        GlobalEventSystem.onOpenAvatarPanel -= OpenAvatarWindow;
        GlobalEventSystem.onOpenBackgroundPanel -= CloseAvatarWindow;
        GlobalEventSystem.onOpenProfilePanel -= CloseAvatarWindow;
    }
}
