using System.Diagnostics;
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
    private SKSizeI shownSize;
    private SKImage? held;
    private bool resized;
    private long resizedAt;

    /// <summary>Between two sizes of a window whose corner is dragged, and again after them, until it rests.</summary>
    private static readonly TimeSpan ResizesApart = TimeSpan.FromSeconds(0.25);

    /// <param name="followDisplay">Whether presenting waits for the display's refresh.</param>
    /// <exception cref="NoDisplayException">There is nowhere to show a window.</exception>
    public AppWindow(bool followDisplay = true)
    {
        NativeHeap.ReturnLargeBlocks();
        Rasterizer.ChooseThreads();
        StartVideo();
        OpenGlSurface.Prepare();
        window = SDL_CreateWindow(Title, Screen.Width, Screen.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        CatchXErrors(window);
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
            CatchXErrors(window);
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
            else if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                (resized, resizedAt) = (true, Stopwatch.GetTimestamp());
            else if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
                shown?.Renderer.Forget();
            else if (happened.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && happened.key.key == SDL_Keycode.SDLK_F11)
                SwitchFullScreen(happened.key);
            else if (translator.Translate(happened, new Vector2(width, height)) is { } translated)
                input?.Post(translated);
        }
    }

    /// <summary>
    /// Waits this long, taking what happens meanwhile, but answers true at once when the window has taken another size: a
    /// picture of the old one would be shown until the next step, and so it is drawn again now.
    /// </summary>
    public bool Wait(TimeSpan rest, InputState? input)
    {
        var until = Stopwatch.GetTimestamp() + (long)(rest.TotalSeconds * Stopwatch.Frequency);
        resized = false;
        for (var left = rest; left > TimeSpan.Zero; left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), until))
        {
            // Events are waited for in whole milliseconds, and the rest is slept.
            if (left < TimeSpan.FromMilliseconds(1))
                SDL_DelayNS((ulong)left.TotalNanoseconds);
            else if (SDL_WaitEventTimeout(null, (int)left.TotalMilliseconds))
            {
                Poll(input);
                if (resized || IsClosed)
                    return resized;
            }
        }
        return false;
    }

    /// <summary>Sleeps until something happens in the window or that long has gone by, and takes what has happened.</summary>
    public void Doze(TimeSpan longest, InputState? input)
    {
        if (SDL_WaitEventTimeout(null, (int)Math.Ceiling(longest.TotalMilliseconds)))
            Poll(input);
    }

    /// <summary>
    /// The window has taken another size than the picture it shows, as far as can be told without taking its events: the
    /// X server is asked, where the surface can ask it.
    /// </summary>
    public bool ShowsAnotherSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return !shownSize.IsEmpty && width > 0 && height > 0 && surface.SizeFor(width, height) != shownSize;
        }
    }

    /// <summary>The window took another size a moment ago, and may well take more: someone is dragging its corner.</summary>
    private bool IsBeingResized => resizedAt != 0 && Stopwatch.GetElapsedTime(resizedAt) < ResizesApart;

    /// <summary>What draws the world shown last, and counts what its last frame changed and drew again.</summary>
    public Renderer? Renderer => shown?.Renderer;

    /// <summary>Idle motion too slow to see step is drawn less often. A test may turn it off, to film the window as it was.</summary>
    internal bool Paces { get; init; } = true;

    /// <summary>Called with each frame just before it is shown: a test's way of seeing every one.</summary>
    internal Action<SKBitmap>? Showing { get; set; }

    /// <summary>
    /// Shows the world as it is now, unless the window shows just that already, or the scene cannot yet be drawn whole: the
    /// last picture then stays, made to fit the window if it has taken another size. Answers whether it drew the world.
    /// </summary>
    /// <param name="rushes">
    /// Frames are wanted in real time: pictures never drawn before are decoded on other threads, and the frame that needs
    /// them waits for them as a scene that is not ready does; pictures not yet made at the size they are shown are drawn
    /// from copies of another for a while, and made one a frame, from when the window is no longer being resized.
    /// </param>
    public bool Show(World world, bool rushes = false)
    {
        CatchUp();
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (Is(OutOfSight) || width <= 0 || height <= 0)
            return false;
        if (!world.IsSceneReady)
        {
            Hold(width, height);
            return false;
        }
        if (shown?.World != world)
        {
            shown?.Renderer.Dispose();
            shown = (world, new Renderer(world) { Paces = Paces });
        }
        shown.Value.Renderer.DecodesElsewhere = rushes;
        // Made ready for a frame of another size, the surface would lose the picture that the window keeps meanwhile.
        if (rushes && surface.SizeFor(width, height) is var coming && !shown.Value.Renderer.Prepare(coming.Width, coming.Height))
        {
            Hold(width, height);
            return false;
        }
        // Until the frame for a new size has been drawn, the last picture stands in for it, fitted.
        ShowFitted(width, height);
        if (surface.Begin(width, height) is not { } canvas)
            return false;
        var size = surface.Size;
        // The server may tell of a new size before the window library does.
        if (size != shownSize && !shownSize.IsEmpty)
            resizedAt = Stopwatch.GetTimestamp();
        shown.Value.Renderer.Makes = !rushes ? int.MaxValue : IsBeingResized ? 0 : 1;
        if (!shown.Value.Renderer.DrawChanges(canvas, size.Width, size.Height, surface.KeepsFrame))
            return false;
        if (Showing is { } see)
        {
            using var picture = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface.Read(picture);
            see(picture);
        }
        if (!surface.Present(shown.Value.Renderer.Changed))
        {
            // Drawn for a size that the window no longer has: the next frame is drawn whole, for the size it has then.
            shown.Value.Renderer.Forget();
            return false;
        }
        shownSize = size;
        held?.Dispose();
        held = null;
        if (shownScene != Scenes.Current)
            NativeHeap.Trim();
        shownScene = Scenes.Current;
        return true;
    }

    /// <summary>
    /// In the midst of a step, which may last longer than a frame: a window that has taken another size since its last picture
    /// shows that picture at once, made to fit, as for a scene that is not ready. The frame after the step is drawn whole.
    /// </summary>
    public void KeepUp()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (!Is(OutOfSight) && width > 0 && height > 0)
            Hold(width, height);
    }

    public void Dispose()
    {
        held?.Dispose();
        shown?.Renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Keeps the last picture in a window that has taken another size while a scene is not ready, its pictures are still
    /// being decoded or a step runs: the logical screen of the picture, scaled to where it lands at the window's new size, in
    /// margins of their own colour.
    /// </summary>
    private void Hold(int width, int height)
    {
        CatchUp();
        if (shownSize.IsEmpty || surface.SizeFor(width, height) == shownSize || ShowFitted(width, height))
            return;
        // Taken at the first new size, from the frame the world last drew, and kept for every size after it.
        held ??= surface.Keep();
        if (surface.Begin(width, height) is not { } canvas)
            return;
        var size = surface.Size;
        canvas.Clear(Renderer.Margins);
        if (held is not null)
        {
            using var scaling = new SKPaint();
            var from = Renderer.Fit(held.Width, held.Height);
            var to = Renderer.Fit(size.Width, size.Height);
            canvas.DrawImage(held, new SKRect(from.X, from.Y, from.Max.X, from.Max.Y), new SKRect(to.X, to.Y, to.Max.X, to.Max.Y),
                new SKSamplingOptions(SKFilterMode.Linear), scaling);
        }
        if (surface.Present([SKRectI.Create(size)]))
            shownSize = size;
        // What the window showed of the world is gone.
        shown?.Renderer.Forget();
    }

    /// <summary>
    /// Has the surface show the last picture fitted to a window that has taken another size, where it can without drawing a
    /// frame, as the X server can: cheaply, and so at once.
    /// </summary>
    private bool ShowFitted(int width, int height)
    {
        var coming = surface.SizeFor(width, height);
        if (shownSize.IsEmpty || coming == shownSize || !surface.ShowFitted(coming))
            return false;
        shownSize = coming;
        shown?.Renderer.Forget();
        return true;
    }

    /// <summary>What the surface has shown by itself meanwhile, as the window took another size, is what it shows.</summary>
    private void CatchUp()
    {
        if (surface.FittedMeanwhile() is not { } fitted)
            return;
        shownSize = fitted;
        shown?.Renderer.Forget();
    }

    /// <summary>From the window's first requests on: making a surface for it sends some of its own.</summary>
    private static void CatchXErrors(SDL_Window* window)
    {
        if (window != null && SDL_GetCurrentVideoDriver() == "x11")
            XErrors.Catch(SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0));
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
