namespace qz009fesko;

/// <summary>
/// While the mouse steers, it holds the fire button too: a tablet has a finger for each, a desktop has one pointer.
/// Fingers on a touch screen steer without firing, as before.
/// </summary>
public sealed class MouseTrigger : Component
{
    /// <summary>The host reports the mouse as pointer 0, and every finger of a touch screen by a number of its own.</summary>
    private const int Mouse = 0;

    public Gameplay_controller game = null!;

    /// <summary>The other ways of holding fire, which keep it on when the mouse lets go.</summary>
    public Button fire = null!;

    public Key key = Key.Space;

    private bool steering;

    protected override void OnPointerDown(Pointer pointer) => steering |= pointer.Id == Mouse;

    protected override void OnPointerUp(Pointer pointer)
    {
        if (!steering || pointer.Id != Mouse)
            return;
        steering = false;
        if (!fire.IsPressed && !Input.IsHeld(key))
            game.Fire_release();
    }

    // Asked again in every frame, since a press is refused during a hit, the alert or the tutorial.
    protected override void OnFrame()
    {
        if (steering)
            game.Fire_click();
    }
}
