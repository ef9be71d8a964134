namespace Pluvo.Hub;

/// <summary>
/// Switches a window's contents off while it is unseen, so that a kept window costs nothing and answers no search.
/// </summary>
public sealed class AsleepWhenOff : Component, IDormant
{
    public WindowPanel Window = null!;
    public Node Contents = null!;

    protected override void OnCreate() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow() => Contents.Active = Window.IsOn || Window.Openness > 0;
}
