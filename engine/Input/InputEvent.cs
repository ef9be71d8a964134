namespace Pluvo.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    KeyDown,
    KeyUp,
    Text,
    Wheel,
}

/// <summary>Something that the user did, as the host reports it. Positions are logical pixels; pointer 0 is the mouse.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, int Pointer = 0, Key Key = Key.None, string Text = "")
{
    public static InputEvent Down(Vector2 at, int pointer = 0) => new(InputKind.PointerDown, at, pointer);

    public static InputEvent Move(Vector2 to, int pointer = 0) => new(InputKind.PointerMove, to, pointer);

    public static InputEvent Up(Vector2 at, int pointer = 0) => new(InputKind.PointerUp, at, pointer);

    /// <summary>Posted again without a release, it is the key repeating.</summary>
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);

    /// <summary>Notches to the right and away from the user.</summary>
    public static InputEvent Wheel(Vector2 notches) => new(InputKind.Wheel, notches);
}
