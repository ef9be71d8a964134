/*
 * Maps one SDL event at a time to at most one engine event; the window's poll loop posts what
 * comes back and drops nulls. Mouse and finger positions both pass through one conversion to
 * logical pixels, and key codes through one table. Only touches carry state from call to call: a
 * finger has to be seen going down before its moves and its lift count.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Pluvo.Desktop;

/// <summary>Turns SDL's events into the engine's, and window positions into logical pixels.</summary>
internal sealed class InputTranslator
{
    /// <summary>
    /// Holds the fingers now down, each with the pointer number given at its press.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> fingers = [];
    private int lastPointer;

    /// <summary>Null for an event that means nothing to the engine.</summary>
    public InputEvent? Translate(in SDL_Event happened, Vector2 window) => happened.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.Move(ToLogical(new(happened.motion.x, happened.motion.y), window)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Click(happened.button, window),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new(happened.wheel.x, happened.wheel.y)),
        >= SDL_EVENT_FINGER_DOWN and <= SDL_EVENT_FINGER_CANCELED => Touch(happened.tfinger, window),
        SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is var key and not Key.None => InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is var key and not Key.None => InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(happened.text.GetText() ?? ""),
        _ => null,
    };

    private static InputEvent? Click(in SDL_MouseButtonEvent click, Vector2 window)
    {
        if (click.Button != SDLButton.SDL_BUTTON_LEFT)
            return null;
        var at = ToLogical(new(click.x, click.y), window);
        return click.down ? InputEvent.Down(at) : InputEvent.Up(at);
    }

    private InputEvent? Touch(in SDL_TouchFingerEvent touch, Vector2 window)
    {
        var at = ToLogical(new Vector2(touch.x, touch.y) * window, window);
        // Numbers start at 1 and count up, so a finger put down again is a new pointer.
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            return InputEvent.Down(at, fingers[touch.fingerID] = ++lastPointer);
        if (!fingers.TryGetValue(touch.fingerID, out var pointer))
            return null;
        if (touch.type == SDL_EVENT_FINGER_MOTION)
            return InputEvent.Move(at, pointer);
        // What is left here is a lift or a cancel; both end the pointer with an Up, so a cancelled
        // touch leaves nothing pressed.
        fingers.Remove(touch.fingerID);
        return InputEvent.Up(at, pointer);
    }

    private static Vector2 ToLogical(Vector2 point, Vector2 window)
    {
        // The smaller ratio fits the whole screen in; the other direction gets margins, whose
        // points land outside the logical screen.
        var scale = Math.Min(window.X / Screen.Width, window.Y / Screen.Height);
        // Logical y grows upwards, hence the -1. At scale 2, a point 10 right of and 10 below the
        // window's centre becomes Screen.Centre + (5, -5).
        return Screen.Centre + (point - window / 2) * new Vector2(1, -1) / scale;
    }

    /// <summary>
    /// Ranges map by offset, so Key must keep its letters, digits and function keys consecutive:
    /// SDLK_C gives Key.A + 2. Keypad 0 follows keypad 9 in SDL's codes, so it has its own case.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(code - SDLK_KP_1),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_KP_0 => Key.Digit0,
        SDLK_COMMA => Key.Comma,
        SDLK_PERIOD => Key.Period,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_TAB => Key.Tab,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        _ => Key.None,
    };
}
