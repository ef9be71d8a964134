using Pluvo.Desktop;
using static SDL.SDL3;

namespace Pluvo.App.Tests;

/// <summary>
/// The app at home in a real window of this process, on a screen of its own, the window in the screen's top left with a
/// watcher on it: for the tests that run the app's own loop and resize the window meanwhile.
/// </summary>
internal sealed unsafe class HomeInAWindow : IDisposable
{
    public HomeInAWindow()
    {
        Screen = new VirtualScreen(1920, 1200);
        Screen.UseInThisProcess();
        App = new TestApp().GoHome().Wait(1);
        Window = new AppWindow(followDisplay: false);
        var properties = SDL_GetWindowProperties(SDL_GetWindows()![0]);
        Client = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        Id = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        Screen.Do("windowmove", "--sync", $"{Id}", "0", "0");
        Watcher = new Watcher(Screen, Id);
    }

    public VirtualScreen Screen { get; }

    public TestApp App { get; }

    public AppWindow Window { get; }

    /// <summary>The window's own connection to the X server.</summary>
    public nint Client { get; }

    public ulong Id { get; }

    public Watcher Watcher { get; }

    /// <summary>Resizes the window, once the server has.</summary>
    public void Resize(int width, int height) => Screen.Do("windowsize", "--sync", $"{Id}", $"{width}", $"{height}");

    /// <summary>The app's own loop, until the world wants to end.</summary>
    public void Run() => FrameLoop.Run(App.World, Window);

    public void Dispose()
    {
        Watcher.Dispose();
        Window.Dispose();
        App.Dispose();
        Screen.Dispose();
    }
}
