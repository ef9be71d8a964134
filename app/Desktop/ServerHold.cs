using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pluvo.Desktop;

/// <summary>
/// Shows the last frame fitted to another size of the window, drawn by the X server from what the frame buffer's window
/// shows: no pixel passes through the app, and the frame buffer keeps the frame. The server is asked to keep the window's
/// content where the app's window cuts it off, so a window that has shrunk is copied whole.
/// </summary>
/// <remarks>
/// Reading the frame back and sending it again as a texture took 16 ms for a window of 1280x720 with software OpenGL, and a
/// window that had outgrown its frame buffer waited a further 30 for a new one; here the server takes 1 to 9 ms. Keeping the
/// window's content costs the server a copy of what changes in each frame.
/// </remarks>
internal sealed unsafe class ServerHold : IDisposable
{
    private const string X11 = "libX11.so.6", Render = "libXrender.so.1";
    private const int NotUseful = 0, WhenMapped = 1;
    private const ulong BackingStoreMask = 1 << 6;
    private const ulong RepeatMask = 1;
    private const int RepeatPad = 2;
    private const int OperatorSource = 1;
    private const int One = 1 << 16;

    private static readonly byte[] Bilinear = "bilinear\0"u8.ToArray();

    private readonly nint display;
    private readonly nuint window;
    private readonly nint format;
    private readonly int depth;
    private readonly nuint onWindow;
    private nuint copy;
    private nuint fromCopy;
    private SKSizeI copied;
    private SKSizeI shownAt;

    private ServerHold(nint display, nuint window, nint format, int depth, nuint onWindow) =>
        (this.display, this.window, this.format, this.depth, this.onWindow) = (display, window, format, depth, onWindow);

    /// <summary>Null where the server draws no pictures or keeps no content of windows, or the system lacks its library.</summary>
    public static ServerHold? TryCreate(nint display, nuint window)
    {
        try
        {
            int events, errors;
            if (XRenderQueryExtension(display, &events, &errors) == 0
                || XDoesBackingStore(XDefaultScreenOfDisplay(display)) == NotUseful)
                return null;
            var attributes = stackalloc byte[WindowAttributes.Size];
            if (XGetWindowAttributes(display, window, attributes) == 0)
                return null;
            var (depth, visual) = (*(int*)(attributes + WindowAttributes.Depth), *(nint*)(attributes + WindowAttributes.Visual));
            var format = XRenderFindVisualFormat(display, visual);
            if (format == 0)
                return null;
            var keeping = new SetWindowAttributes { BackingStore = WhenMapped };
            XChangeWindowAttributes(display, window, BackingStoreMask, &keeping);
            return new ServerHold(display, window, format, depth, XRenderCreatePicture(display, window, format, 0, null));
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Copies the frame that the window shows, of this size from its top left, unless a copy has been taken since the window
    /// last showed a frame: what it shows meanwhile is the copy fitted.
    /// </summary>
    public void Take(SKSizeI frame)
    {
        if (copy != 0)
            return;
        copy = XCreatePixmap(display, window, (uint)frame.Width, (uint)frame.Height, (uint)depth);
        var context = XCreateGC(display, copy, 0, 0);
        XSetGraphicsExposures(display, context, 0);
        XCopyArea(display, window, copy, context, 0, 0, (uint)frame.Width, (uint)frame.Height, 0, 0);
        XFreeGC(display, context);
        // Sampled beyond its edge, the copy repeats its edge, rather than blending in a transparent black.
        var padded = new PictureAttributes { Repeat = RepeatPad };
        fromCopy = XRenderCreatePicture(display, copy, format, RepeatMask, &padded);
        fixed (byte* filter = Bilinear)
            XRenderSetPictureFilter(display, fromCopy, filter, null, 0);
        copied = frame;
    }

    /// <summary>
    /// Draws the copy in the window's top left at this size: its logical screen scaled to where it lands at that size, in
    /// margins of their own colour.
    /// </summary>
    public void Show(SKSizeI size)
    {
        if (copy == 0)
            return;
        shownAt = size;
        var margins = new RenderColor(Renderer.Margins);
        XRenderFillRectangle(display, OperatorSource, onWindow, &margins, 0, 0, (uint)size.Width, (uint)size.Height);
        var (from, to) = (Renderer.Fit(copied.Width, copied.Height), Renderer.Fit(size.Width, size.Height));
        var (left, top) = ((int)MathF.Round(to.X), (int)MathF.Round(to.Y));
        var (width, height) = ((int)MathF.Round(to.Max.X) - left, (int)MathF.Round(to.Max.Y) - top);
        if (width <= 0 || height <= 0)
            return;
        // The pixel drawn at (x, y) from the corner of where the screen lands is taken from the copy at (x, y) scaled, from the
        // corner of where it was.
        var transform = new Transform
        {
            M00 = Fixed(from.Width / width),
            M02 = Fixed(from.X),
            M11 = Fixed(from.Height / height),
            M12 = Fixed(from.Y),
            M22 = One,
        };
        XRenderSetPictureTransform(display, fromCopy, &transform);
        XRenderComposite(display, OperatorSource, fromCopy, 0, onWindow, 0, 0, 0, 0, left, top, (uint)width, (uint)height);
        XFlush(display);
    }

    /// <summary>Draws the copy again, as last shown, over what the frame buffer has put in its place.</summary>
    public void Again()
    {
        if (copy != 0)
            Show(shownAt);
    }

    /// <summary>The window shows a frame again: the copy is let go, with the server's memory for it.</summary>
    public void Release()
    {
        if (copy == 0)
            return;
        XRenderFreePicture(display, fromCopy);
        XFreePixmap(display, copy);
        (copy, fromCopy) = (0, 0);
    }

    public void Dispose()
    {
        Release();
        XRenderFreePicture(display, onWindow);
    }

    private static int Fixed(float value) => (int)MathF.Round(value * One);

    /// <summary>Where Xlib's window attributes hold the two that matter here, and how large they are in all, with room.</summary>
    private static class WindowAttributes
    {
        public const int Depth = 5 * sizeof(int), Visual = 6 * sizeof(int), Size = 256;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PictureAttributes
    {
        public int Repeat;
        public nuint AlphaMap;
        public int AlphaX, AlphaY, ClipX, ClipY;
        public nuint ClipMask;
        public int GraphicsExposures, SubwindowMode, PolyEdge, PolyMode;
        public nuint Dither;
        public int ComponentAlpha;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RenderColor(SKColor color)
    {
        public ushort Red = (ushort)(color.Red * 257), Green = (ushort)(color.Green * 257), Blue = (ushort)(color.Blue * 257);
        public ushort Alpha = ushort.MaxValue;
    }

    /// <summary>Three rows of three, each a number with 16 bits after the point.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Transform
    {
        public int M00, M01, M02, M10, M11, M12, M20, M21, M22;
    }

    [DllImport(Render)]
    private static extern int XRenderQueryExtension(nint display, int* events, int* errors);

    [DllImport(Render)]
    private static extern nint XRenderFindVisualFormat(nint display, nint visual);

    [DllImport(Render)]
    private static extern nuint XRenderCreatePicture(
        nint display, nuint drawable, nint format, ulong mask, PictureAttributes* attributes);

    [DllImport(Render)]
    private static extern void XRenderSetPictureFilter(nint display, nuint picture, byte* filter, int* parameters, int count);

    [DllImport(Render)]
    private static extern void XRenderSetPictureTransform(nint display, nuint picture, Transform* transform);

    [DllImport(Render)]
    private static extern void XRenderFillRectangle(
        nint display, int op, nuint picture, RenderColor* color, int x, int y, uint width, uint height);

    [DllImport(Render)]
    private static extern void XRenderComposite(nint display, int op, nuint source, nuint mask, nuint destination,
        int sourceX, int sourceY, int maskX, int maskY, int x, int y, uint width, uint height);

    [DllImport(Render)]
    private static extern void XRenderFreePicture(nint display, nuint picture);

    [DllImport(X11)]
    private static extern nint XDefaultScreenOfDisplay(nint display);

    [DllImport(X11)]
    private static extern int XDoesBackingStore(nint screen);

    [DllImport(X11)]
    private static extern int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [DllImport(X11)]
    private static extern int XChangeWindowAttributes(nint display, nuint window, ulong mask, SetWindowAttributes* attributes);

    [DllImport(X11)]
    private static extern nuint XCreatePixmap(nint display, nuint drawable, uint width, uint height, uint depth);

    [DllImport(X11)]
    private static extern int XFreePixmap(nint display, nuint pixmap);

    [DllImport(X11)]
    private static extern nint XCreateGC(nint display, nuint drawable, ulong mask, nint values);

    [DllImport(X11)]
    private static extern int XSetGraphicsExposures(nint display, nint context, int exposures);

    [DllImport(X11)]
    private static extern int XCopyArea(nint display, nuint source, nuint destination, nint context,
        int sourceX, int sourceY, uint width, uint height, int x, int y);

    [DllImport(X11)]
    private static extern int XFreeGC(nint display, nint context);

    [DllImport(X11)]
    private static extern int XFlush(nint display);
}
