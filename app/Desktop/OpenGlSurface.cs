using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pluvo.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class OpenGlSurface : ISurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>For the library's own buffers and spare textures. The renderer answers for the pictures.</summary>
    private const long TextureBudget = 8L << 20;

    /// <summary>Swaps for one new size, where the window is resized again and again as the buffer takes its size.</summary>
    private const int MostSwaps = 3;

    /// <summary>A drag of the window's corner pauses for less between two sizes.</summary>
    private static readonly TimeSpan SettledAfter = TimeSpan.FromSeconds(1);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private readonly PartPresenter? parts;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;

    /// <summary>The size of the window's frame buffer, which a frame of a smaller size is drawn in the top left of.</summary>
    private SKSizeI buffer;
    private SKSizeI settling;
    private long settlingSince;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
        graphics.SetResourceCacheLimit(TextureBudget);
        parts = PartPresenter.TryCreate(window);
        if (parts is not null)
            Log.Info("Drawing in software: each frame shows only what changed");
    }

    /// <summary>
    /// The window's frame buffer is never swapped, but only copied to the screen, in parts, and so it keeps each frame.
    /// </summary>
    public bool KeepsFrame => parts is not null;

    /// <summary>Asks for the frame buffer that drawing needs. It holds for windows made afterwards.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the system has no usable OpenGL.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool followDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX answers with an address for any name at all, and Skia would go on to call the EGL ones.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(followDisplay ? 1 : 0);
        return new OpenGlSurface(window, context, graphics);
    }

    public SKSizeI Size { get; private set; }

    public SKSizeI SizeFor(int width, int height) => parts?.WindowSize() is { IsEmpty: false } now ? now : new(width, height);

    public SKCanvas? Begin(int width, int height)
    {
        var size = SizeFor(width, height);
        if (parts is not null && target is not null && Holds(buffer, size) && !(size != buffer && Settled(size)))
        {
            // A window made smaller is drawn in the top left of the buffer that it has, which the server shows there: a
            // buffer of a new size costs a swap, that shows the last frame, and pages that are new to the system, more than
            // a frame's drawing at large sizes. It is made only where the window has outgrown it, or kept a smaller size.
            if (size != Size)
                Wrap(size);
            Size = size;
            return canvas;
        }

        for (int tries = 1; target is null || target.Width != size.Width || target.Height != size.Height; tries++)
        {
            // The frame buffer keeps the size that the window had when it was last swapped, or when the context was made,
            // and a copied part is placed by that height: only a swap has it take the window's size, as the server has it
            // at the first drawing after the swap, and then keeps it until the next. What the swap shows is covered by
            // this frame. Drawing begun earlier, such as a copy of the last frame, is finished first, from the buffer
            // that holds it.
            if (parts is not null)
            {
                graphics.Flush();
                SDL_GL_SwapWindow(window);
            }
            ReleaseTarget();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            Wrap(size);
            if (parts is null || canvas is null || tries == MostSwaps)
                break;

            // That first drawing is done now, between two questions of the window's size: if both have the answer, so had
            // the buffer. A window resized meanwhile is swapped again, for its newer size.
            canvas.Clear(Renderer.Margins);
            graphics.Flush(submit: true, synchronous: true);
            size = SizeFor(width, height);
        }
        buffer = size;
        Size = size;
        return canvas;
    }

    public void Read(SKBitmap into) => surface?.ReadPixels(into.Info, into.GetPixels(), into.RowBytes, 0, 0);

    public SKImage? Keep() => parts is not null ? surface?.Snapshot(SKRectI.Create(Size)) : null;

    public bool Present(IReadOnlyList<SKRectI> changed)
    {
        if (parts is null || target is null)
        {
            graphics.Flush();
            SDL_GL_SwapWindow(window);
            return true;
        }

        // A window that has taken another size while the frame was drawn would show it cut and out of place: it is left
        // unshown, and the next frame swaps, and is drawn for the window's new size.
        graphics.Flush(submit: true, synchronous: true);
        if (parts.WindowSize() != Size)
            return false;
        var whole = SKRectI.Create(Size);
        for (int i = 0; i < changed.Count; i++)
        {
            var part = SKRectI.Intersect(changed[i], whole);
            if (!part.IsEmpty)
                parts.Show(part, buffer.Height);
        }
        return true;
    }

    public void Dispose()
    {
        ReleaseTarget();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }

    private static bool Holds(SKSizeI outer, SKSizeI inner) => inner.Width <= outer.Width && inner.Height <= outer.Height;

    /// <summary>
    /// A canvas on the frame buffer for a frame of this size, from its top left: the renderer draws a new canvas whole.
    /// </summary>
    private void Wrap(SKSizeI size)
    {
        surface?.Dispose();
        surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        canvas = surface?.Canvas;
        if (target is not null && (size.Width < target.Width || size.Height < target.Height))
            canvas?.ClipRect(SKRect.Create(size.Width, size.Height));
    }

    /// <summary>
    /// Whether the window has kept this size for a while: a buffer larger than it then takes its size, and gives back the
    /// memory of the rest.
    /// </summary>
    private bool Settled(SKSizeI size)
    {
        var now = Stopwatch.GetTimestamp();
        if (size != settling)
            (settling, settlingSince) = (size, now);
        return Stopwatch.GetElapsedTime(settlingSince, now) >= SettledAfter;
    }

    /// <summary>
    /// Copies parts of the frame buffer to the window. A rasterizer in software pays for every pixel of a frame it draws and
    /// shows, and a screen that rests changes little; a graphics card draws and shows whole frames at no cost worth saving,
    /// and in step with the display, so it is left to do so.
    /// </summary>
    private sealed class PartPresenter
    {
        private const uint Renderer = 0x1F01;

        private readonly nint display;
        private readonly nuint drawable;
        private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

        private PartPresenter(nint display, nuint drawable, nint copy)
        {
            this.display = display;
            this.drawable = drawable;
            this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
        }

        public static PartPresenter? TryCreate(SDL_Window* window)
        {
            if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
                return null;
            var name = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
            var renderer = name == null ? null : Marshal.PtrToStringUTF8((nint)name(Renderer));
            if (renderer is null || !SoftwareRenderers.Any(software => renderer.Contains(software, StringComparison.OrdinalIgnoreCase)))
                return null;

            var properties = SDL_GetWindowProperties(window);
            var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
            var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
            if (display == 0 || drawable == 0 || query == null)
                return null;
            // GLX answers with an address for any name at all: only a named extension's functions may be called.
            var extensions = Marshal.PtrToStringUTF8((nint)query(display, screen))?.Split(' ') ?? [];
            return extensions.Contains("GLX_MESA_copy_sub_buffer")
                ? new PartPresenter(display, drawable, SDL_GL_GetProcAddress("glXCopySubBufferMESA"))
                : null;
        }

        /// <summary>The window's size as the server has it now: it may be ahead of what the window library has heard.</summary>
        public SKSizeI WindowSize()
        {
            nuint root;
            int x, y;
            uint width, height, border, depth;
            return XGetGeometry(display, drawable, &root, &x, &y, &width, &height, &border, &depth) != 0
                ? new SKSizeI((int)width, (int)height)
                : default;
        }

        /// <summary>Shows a part of the frame, given from the top left of a buffer of that height.</summary>
        public void Show(SKRectI area, int height) =>
            copy(display, drawable, area.Left, height - area.Bottom, area.Width, area.Height);

        private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software"];

        [DllImport("libX11.so.6")]
        private static extern int XGetGeometry(
            nint display, nuint drawable, nuint* root, int* x, int* y, uint* width, uint* height, uint* border, uint* depth);
    }
}
