using SDL;
using static SDL.SDL3;

namespace Pluvo.Desktop;

/// <summary>The system's own message box, for what must be said before there is a window, or instead of one.</summary>
public static unsafe class NativeMessage
{
    /// <summary>Shows an error and waits until it is closed. Answers false where no box can be shown, as with no display.</summary>
    public static bool ShowError(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
}
