namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>One key of the pad. A press is one step, however long it is held.</summary>
public sealed class ControlButton : Component
{
    public ControlPad controlPad = null!;
    public DirectionalButton button;

    public enum DirectionalButton
    {
        RIGHT,
        LEFT,
        UP,
        DOWN,
    }

    public Vector2 Direction => button switch
    {
        DirectionalButton.RIGHT => new(1, 0),
        DirectionalButton.LEFT => new(-1, 0),
        DirectionalButton.UP => new(0, 1),
        _ => new(0, -1),
    };

    public void Press()
    {
        if (!controlPad.lockControlPad)
            controlPad.PassInformation(Direction);
    }

    protected override void OnPointerDown(Pointer pointer) => Press();
}
