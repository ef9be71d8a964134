namespace Pluvo.Engine;

/// <summary>Lets a scene bind actions to what the pointer does on an element or a collider.</summary>
public sealed class PointerEvents : Component
{
    public event Action? Down;

    public event Action? Up;

    public event Action? Click;

    public event Action? Enter;

    public event Action? Exit;

    protected override void OnPointerDown(Pointer pointer) => Down.Notify();

    protected override void OnPointerUp(Pointer pointer) => Up.Notify();

    protected override void OnPointerClick(Pointer pointer) => Click.Notify();

    protected override void OnPointerEnter(Pointer pointer) => Enter.Notify();

    protected override void OnPointerExit(Pointer pointer) => Exit.Notify();
}
