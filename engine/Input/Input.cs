namespace Pluvo.Engine;

/// <summary>The state of pointers and keys in this frame.</summary>
public static class Input
{
    /// <summary>
    /// The first touch, which the mouse counts as. Between presses it is where the last one ended or the mouse is.
    /// </summary>
    public static Pointer Pointer => State.Primary;

    /// <summary>
    /// The pointers that are held or were released in this frame, oldest first. Index it: enumerating allocates.
    /// </summary>
    public static IReadOnlyList<Pointer> Touches => State.Touches;

    /// <summary>The text typed in this frame.</summary>
    public static string Typed => State.Typed;

    /// <summary>The wheel's notches in this frame.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>
    /// Frames in a row in which no input came: no press, hold, pointer move, wheel, key or text. Idle motion settles once
    /// the child has left the app alone for a while.
    /// </summary>
    public static int StillFrames => State.StillFrames;

    /// <summary>The app was started with --dev-keys. A game's cheat and test keys do nothing otherwise.</summary>
    public static bool DevKeys => World.Current.Settings.DevKeys;

    /// <summary>
    /// While set, no key is heard: a question that stops play is open, and its buttons take only pointers. Typed text still
    /// arrives.
    /// </summary>
    public static bool KeysHeldBack
    {
        get => State.KeysHeldBack;
        set => State.KeysHeldBack = value;
    }

    private static InputState State => World.Current.Input;

    public static bool WentDown(Key key) => !State.KeysHeldBack && State.KeysDown.Contains(key);

    /// <summary>It went down, or is repeating as held keys do in text.</summary>
    public static bool WasStruck(Key key) => !State.KeysHeldBack && State.KeysStruck.Contains(key);

    public static bool IsHeld(Key key) => !State.KeysHeldBack && State.KeysHeld.Contains(key);

    public static bool WentUp(Key key) => !State.KeysHeldBack && State.KeysUp.Contains(key);
}
