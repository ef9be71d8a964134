/// <summary>A plain cover without progress, which the bus opens and closes.</summary>
public sealed class AssetBundleLoadWindowController : Component
{
    private WindowPanel Window => field ??= Get<WindowPanel>();

    public void OnOpenLoadWindow() => Window.TurnOn();

    public void OnCloseLoadWindow() => Window.TurnOff();

    protected override void OnEnable()
    {
        // The bus's events are static, so both subscriptions made here must be undone in
        // OnDisable. Otherwise the bus would go on calling a disabled controller, and enabling it
        // again would make each event arrive twice.
        GlobalEventSystem.onOpenSimpleLoadWindow += OnOpenLoadWindow;
        GlobalEventSystem.onCloseSimpleLoadWindow += OnCloseLoadWindow;
    }

    protected override void OnDisable()
    {
        GlobalEventSystem.onOpenSimpleLoadWindow -= OnOpenLoadWindow;
        GlobalEventSystem.onCloseSimpleLoadWindow -= OnCloseLoadWindow;
    }
}
