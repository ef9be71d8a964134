using System.Diagnostics;
using System.Runtime.CompilerServices;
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

    /// <summary>A drag of the corner pauses for less between two sizes, and mostly for less before the next drag.</summary>
    private static readonly TimeSpan SettledAfter = TimeSpan.FromSeconds(3);

    /// <summary>
    /// What one more copy to the window costs beyond its pixels, in pixels' worth: each is a call of its own to the X server.
    /// At 1280x720 under the virtual screen, showing a frame took 0.14 ms more for each part copied, and a copy of the whole
    /// window 0.8 ms.
    /// </summary>
    private const long CopyCost = 100_000;

    private readonly List<SKRectI> copies = [];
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
        parts = PartPresenter.TryCreate(window, context);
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
        if (parts is null)
        {
            // The frame buffer takes the window's size at each swap.
            if (target is null || target.Width != size.Width || target.Height != size.Height)
                Retarget(size, size);
        }
        else if (target is null || !Holds(buffer, size) || parts.Hold?.Grown == true)
        {
            Retarget(target is null ? size : ForDrag(size, parts.ScreenSize()), size);
        }
        else if (size != buffer && Settled(size))
        {
            // Kept at a smaller size for a while, the window gives back the memory of the rest.
            Retarget(size, size);
        }
        else if (size != Size)
        {
            Wrap(size);
        }
        Size = size;
        return canvas;
    }

    public void Read(SKBitmap into) => surface?.ReadPixels(into.Info, into.GetPixels(), into.RowBytes, 0, 0);

    // The buffer's window reaches the size at once, and the buffer grows with the next frame, which the copy stands in for.
    public bool ShowFitted(SKSizeI size) => target is not null && parts?.Hold?.StandIn(size) == true;

    public SKSizeI? FittedMeanwhile() => parts?.Hold?.TakeStoodIn();

    /// <summary>
    /// Where the X server cannot fit the frame itself: read into memory and handed back as a texture. A copy that stays on the
    /// card, from the window's buffer into a texture, has the rasterizer build its code for it first, 50 to 70 ms, where
    /// reading takes 10 to 15. As a texture it is sent once, and not again for each size that it is drawn at.
    /// </summary>
    public SKImage? Keep()
    {
        if (parts is null || surface is null)
            return null;
        using var pixels = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Read(pixels);
        pixels.SetImmutable();
        var read = SKImage.FromBitmap(pixels);
        if (read.ToTextureImage(graphics) is not { } sent)
            return read;
        read.Dispose();
        return sent;
    }

    public bool Present(IReadOnlyList<SKRectI> changed)
    {
        if (parts is null || target is null)
        {
            graphics.Flush();
            SDL_GL_SwapWindow(window);
            return true;
        }

        // A window that has taken another size while the frame was drawn would show it cut and out of place: it is left
        // unshown, and the next frame is drawn for the window's new size.
        graphics.Flush(submit: true, synchronous: true);
        lock (parts.Gate)
        {
            // Nor is one drawn in a frame buffer that may have taken another size than the one it was drawn for: copied
            // from beyond its edge, a part would be refused, and the rest shown out of place.
            if (parts.WindowSize() != Size || parts.Hold?.Grown == true)
                return false;
            Copies(changed, SKRectI.Create(Size), copies);
            foreach (var part in copies)
                parts.Show(part, buffer.Height);
            // Each copy waits for the server's answer: what the thread copies from now on is this frame.
            parts.Hold?.Shown(Size);
        }
        return true;
    }

    public void Dispose()
    {
        ReleaseTarget();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
        parts?.Dispose();
    }

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }

    /// <summary>A new frame buffer of this size, for frames of that size in its top left.</summary>
    private void Retarget(SKSizeI buffered, SKSizeI size)
    {
        if (parts is not null)
        {
            // Drawing begun earlier, such as a copy of the last frame, is finished first, from the buffer that holds it.
            graphics.Flush();
            buffered = parts.Resize(buffered);
        }
        ReleaseTarget();
        target = new GRBackendRenderTarget(buffered.Width, buffered.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        buffer = buffered;
        Wrap(size);
    }

    /// <summary>
    /// For a window that outgrows its buffer, and is likely being dragged larger: one as large as the screen serves every size
    /// of the drag, where a buffer made anew for each would cost a swap and pages new to the system, more than a frame's
    /// drawing at large sizes.
    /// </summary>
    internal static SKSizeI ForDrag(SKSizeI size, SKSizeI screen) =>
        new(Math.Max(size.Width, screen.Width), Math.Max(size.Height, screen.Height));

    private static bool Holds(SKSizeI outer, SKSizeI inner) => inner.Width <= outer.Width && inner.Height <= outer.Height;

    /// <summary>
    /// The rectangles of a frame that are copied to the window to show the parts of it that were drawn: the parts, joined
    /// wherever copying their union costs less than copying each. Outside the parts the frame buffer holds what the window
    /// shows already, so a copy that reaches beyond them shows the same picture.
    /// </summary>
    internal static void Copies(IReadOnlyList<SKRectI> drawn, SKRectI whole, List<SKRectI> copies)
    {
        copies.Clear();
        // By index: through the interface a foreach would allocate in every frame.
        for (int d = 0; d < drawn.Count; d++)
        {
            // Into a copy that it gains most to join, and the grown copy into another while that gains too.
            var part = SKRectI.Intersect(drawn[d], whole);
            if (!part.IsEmpty)
                Pluvo.Engine.Joining.Into(copies, part, CopyCost);
        }
    }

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
    /// <remarks>
    /// The frame buffer belongs to a window of its own inside the app's, which the server shows only as far as the app's
    /// window reaches: its size is the app's to choose, and not the user's, who may drag the corner at any moment.
    /// </remarks>
    private sealed class PartPresenter : IDisposable
    {
        private const uint Renderer = 0x1F01;
        private const int InputOutput = 1;
        private const ulong BackPixel = 1 << 1, BitGravity = 1 << 4, EventMask = 1 << 11;
        private const int NorthWestGravity = 1;
        private const int ExposureMask = 1 << 15;
        private const int Expose = 12;

        private static nuint exposing;
        private static SDL_WindowID exposed;

        private readonly nint display;
        private readonly nuint outer;
        private readonly nuint drawable;
        private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;
        private readonly delegate* unmanaged<nint, nuint, void> swap;

        private PartPresenter(nint display, nuint outer, nuint drawable, nint copy, nint swap)
        {
            this.display = display;
            this.outer = outer;
            this.drawable = drawable;
            Hold = ServerHold.TryCreate(display, outer, drawable, XGeometry.Of(display, drawable).Size);
            this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
            this.swap = (delegate* unmanaged<nint, nuint, void>)swap;
        }

        /// <summary>Null where frames are best shown whole; it then leaves the context as it was.</summary>
        public static PartPresenter? TryCreate(SDL_Window* window, SDL_GLContextState* context)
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
            var outer = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
            var makeCurrent = (delegate* unmanaged<nint, nuint, nint, int>)SDL_GL_GetProcAddress("glXMakeCurrent");
            if (display == 0 || outer == 0 || query == null || makeCurrent == null)
                return null;
            // GLX answers with an address for any name at all: only a named extension's functions may be called.
            var extensions = Marshal.PtrToStringUTF8((nint)query(display, screen))?.Split(' ') ?? [];
            if (!extensions.Contains("GLX_MESA_copy_sub_buffer"))
                return null;

            // Until the first frame, the app's window shows what the server fills it with as it grows: the margins' colour,
            // rather than the white that it was made with.
            var margins = new SetWindowAttributes { BackgroundPixel = (uint)Pluvo.Engine.Renderer.Margins & 0xFFFFFF };
            XChangeWindowAttributes(display, outer, BackPixel, &margins);
            XClearWindow(display, outer);
            var size = XGeometry.Of(display, outer).Size;
            var attributes = new SetWindowAttributes
            {
                BackgroundPixel = margins.BackgroundPixel,
                BitGravity = NorthWestGravity,
                EventMask = ExposureMask,
            };
            // It hears only where it has been uncovered: input passes through it to the app's window, which asked for that.
            var drawable = XCreateWindow(display, outer, 0, 0, (uint)Math.Max(1, size.Width), (uint)Math.Max(1, size.Height), 0,
                0, InputOutput, 0, BackPixel | BitGravity | EventMask, &attributes);
            if (drawable == 0)
                return null;
            XMapWindow(display, drawable);
            if (makeCurrent(display, drawable, (nint)context) == 0)
            {
                XDestroyWindow(display, drawable);
                SDL_GL_MakeCurrent(window, context);
                return null;
            }
            (exposing, exposed) = (drawable, SDL_GetWindowID(window));
            SDL_SetX11EventHook(&Hear, 0);
            return new PartPresenter(display, outer, drawable, SDL_GL_GetProcAddress("glXCopySubBufferMESA"),
                SDL_GL_GetProcAddress("glXSwapBuffers"));
        }

        /// <summary>Shows the last frame fitted to another size of the window, where the X server can; null elsewhere.</summary>
        public ServerHold? Hold { get; }

        /// <summary>What the frame is shown under, and the buffer's window resized under.</summary>
        public object Gate => Hold?.Gate ?? this;

        /// <summary>The window's size as the server has it now: it may be ahead of what the window library has heard.</summary>
        public SKSizeI WindowSize() => XGeometry.Of(display, outer).Size;

        /// <summary>The size of the screen that the window is on, which a window dragged larger rarely outgrows.</summary>
        public SKSizeI ScreenSize() => XGeometry.ScreenOf(display, outer);

        /// <summary>
        /// Gives the frame buffer this size, or one that holds it, and answers which: the buffer keeps the size that its
        /// window had when it was last swapped, and takes the new one at the first drawing after the swap. What the swap shows
        /// is covered by the next frame.
        /// </summary>
        public SKSizeI Resize(SKSizeI size)
        {
            lock (Gate)
            {
                if (Hold is not null)
                    size = Hold.Reach(size);
                else
                    XResizeWindow(display, drawable, (uint)size.Width, (uint)size.Height);
                swap(display, drawable);
                Hold?.Swapped();
                return size;
            }
        }

        /// <summary>Shows a part of the frame, given from the top left of a buffer of that height.</summary>
        public void Show(SKRectI area, int height) =>
            copy(display, drawable, area.Left, height - area.Bottom, area.Width, area.Height);

        public void Dispose()
        {
            SDL_SetX11EventHook(null, 0);
            Hold?.Dispose();
            XDestroyWindow(display, drawable);
        }

        /// <summary>
        /// Where part of the frame buffer's window was covered and is shown again, the app's window is told so, as it is of
        /// its own: its next frame is drawn whole.
        /// </summary>
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        private static SDLBool Hear(nint userdata, nint happening)
        {
            var happened = (XEventHead*)happening;
            if (happened->Type == Expose && happened->Window == exposing)
            {
                SDL_Event told = default;
                told.window.type = SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
                told.window.windowID = exposed;
                SDL_PushEvent(&told);
            }
            return true;
        }

        private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software"];

        /// <summary>What every X event begins with, as far as the window it concerns.</summary>
        [StructLayout(LayoutKind.Sequential)]
        private struct XEventHead
        {
            public int Type;
            public nuint Serial;
            public int SendEvent;
            public nint Display;
            public nuint Window;
        }

        [DllImport("libX11.so.6")]
        private static extern nuint XCreateWindow(nint display, nuint parent, int x, int y, uint width, uint height,
            uint border, int depth, int @class, nint visual, ulong mask, SetWindowAttributes* attributes);

        [DllImport("libX11.so.6")]
        private static extern int XMapWindow(nint display, nuint window);

        [DllImport("libX11.so.6")]
        private static extern int XChangeWindowAttributes(nint display, nuint window, ulong mask, SetWindowAttributes* attributes);

        [DllImport("libX11.so.6")]
        private static extern int XClearWindow(nint display, nuint window);

        [DllImport("libX11.so.6")]
        private static extern int XResizeWindow(nint display, nuint window, uint width, uint height);

        [DllImport("libX11.so.6")]
        private static extern int XDestroyWindow(nint display, nuint window);
    }
}
