using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pluvo.Desktop;

/// <summary>The native window: it shows a world, and passes it what the user does.</summary>
public sealed unsafe class AppWindow : IDisposable
{
    public const string Title = "Pluvo Games";
    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* window;
    private readonly ISurface surface;
    private readonly InputTranslator translator = new();
    private (World World, Renderer Renderer)? shown;
    private string shownScene = "";

    /// <param name="followDisplay">Whether presenting waits for the display's refresh.</param>
    /// <exception cref="NoDisplayException">There is nowhere to show a window.</exception>
    public AppWindow(bool followDisplay = true)
    {
        NativeHeap.ReturnLargeBlocks();
        Rasterizer.ChooseThreads();
        StartVideo();
        OpenGlSurface.Prepare();
        window = SDL_CreateWindow(Title, Screen.Width, Screen.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && OpenGlSurface.TryCreate(window, followDisplay) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            Log.Info($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = SDL_CreateWindow(Title, Screen.Width, Screen.Height, Style);
            if (window == null)
                throw new NoDisplayException(SDL_GetError() ?? "");
            surface = new RasterSurface(window);
        }

        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        WindowIcon.ApplyTo(window);
    }

    /// <summary>The user has closed it, or the system has asked the app to end.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Hands a web or mail address to the system's browser or mail app, and answers whether one will take it.</summary>
    public static bool OpenLink(Uri address)
    {
        // The system's opener reports success once it has started, even when no program takes the address.
        if (!LinkHandlers.Exists(address.Scheme))
        {
            Log.Warning($"A link could not be opened: no program here takes {address.Scheme} addresses.");
            return false;
        }

        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log.Warning($"A link could not be opened: {SDL_GetError()}");
        return false;
    }

    /// <summary>Takes what has happened since the last call. With no input to post it to, it is dropped.</summary>
    public void Poll(InputState? input)
    {
        if (input is not null && input.WantsText != SDL_TextInputActive(window))
            _ = input.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                IsClosed = true;
            else if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
                shown?.Renderer.Forget();
            else if (happened.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && happened.key.key == SDL_Keycode.SDLK_F11)
                SwitchFullScreen(happened.key);
            else if (translator.Translate(happened, new Vector2(width, height)) is { } translated)
                input?.Post(translated);
        }
    }

    /// <summary>What draws the world shown last, and counts what its last frame changed and drew again.</summary>
    public Renderer? Renderer => shown?.Renderer;

    /// <summary>Motion too slow to see step is drawn at half the rate. A test may turn it off, to film the window as it was.</summary>
    internal bool Paces { get; init; } = true;

    /// <summary>Called with each frame just before it is shown: a test's way of seeing every one.</summary>
    internal Action<SKBitmap>? Showing { get; set; }

    /// <summary>
    /// Shows the world as it is now, unless the window shows just that already, or the scene cannot yet be drawn whole: the
    /// last picture then stays. Answers whether it drew.
    /// </summary>
    public bool Show(World world)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (!world.IsSceneReady || Is(OutOfSight) || width <= 0 || height <= 0)
            return false;
        if (surface.Begin(width, height) is not { } canvas)
            return false;
        if (shown?.World != world)
        {
            shown?.Renderer.Dispose();
            shown = (world, new Renderer(world) { Paces = Paces });
        }
        if (!shown.Value.Renderer.DrawChanges(canvas, width, height, surface.KeepsFrame))
            return false;
        if (Showing is { } see)
        {
            using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface.Read(picture);
            see(picture);
        }
        surface.Present(shown.Value.Renderer.Changed);
        if (shownScene != Scenes.Current)
            NativeHeap.Trim();
        shownScene = Scenes.Current;
        return true;
    }

    public void Dispose()
    {
        shown?.Renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, "1.0", "local.pluvo.games");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError() ?? "");

        // With no display, SDL settles for a driver that shows nothing to anyone.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoDisplayException("no display was found");
    }

    private bool Is(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;

    private void SwitchFullScreen(in SDL_KeyboardEvent press)
    {
        if (!press.repeat)
            SDL_SetWindowFullscreen(window, !Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
    }
}
