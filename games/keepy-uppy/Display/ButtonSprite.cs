namespace qz002quelt;

/// <summary>A popup's button, drawn among the sprites. A press that leaves it before its release does nothing.</summary>
public sealed class ButtonSprite : Component
{
    /// <summary>Only on the button that starts another game.</summary>
    public AnalyticsCaller? analyticsCaller;
    public PopUpBase target = null!;

    private bool clicked;

    protected override void OnPointerDown(Pointer pointer) => clicked = true;

    protected override void OnPointerExit(Pointer pointer) => clicked = false;

    protected override void OnPointerUp(Pointer pointer)
    {
        if (!clicked)
            return;
        target.Restart();
        clicked = false;
        analyticsCaller?.CallGAGamePlayAgainButton();
    }
}
