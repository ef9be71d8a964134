namespace Pluvo.Engine;

/// <summary>A control that calls its listeners, in order, when it is pressed and released.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Calls the listeners as a click would.</summary>
    public void Click() => Clicked.Notify();

    protected override void OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            Click();
    }
}
