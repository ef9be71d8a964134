namespace Pluvo.Kit;

/// <summary>
/// Turns a story's page when the picture is tapped, as its "next" button does. Children tap what they look at.
/// </summary>
public sealed class PageTurn : Component
{
    /// <summary>The button whose work a tap on the page does; the tap is shown on it, too.</summary>
    public Button next = null!;

    private bool Ready => next.Node.IsActive && next.Interactable;

    protected override void OnPointerDown(Pointer pointer)
    {
        if (!Ready)
            return;
        next.Feedback.Face.Bump(0.88f);
        if (next.Feedback.Sound is { } sound)
            Audio.Play(sound);
    }

    protected override void OnPointerClick(Pointer pointer)
    {
        if (Ready)
            next.Click();
    }
}
