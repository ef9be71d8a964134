using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pluvo.Desktop;

/// <summary>
/// Stands the last frame in for the frame of a window's new size, fitted to it and drawn by the X server from what the frame
/// buffer's window shows: no pixel passes through the app, and the frame buffer keeps the frame. It has a connection to the
/// server of its own, and a thread that hears each new size of the app's window from the server and shows the copy at once,
/// whatever the app's thread is doing: building a scene, running code for the first time or drawing a frame. The server is
/// asked to keep the window's content where the app's window cuts it off, so a window that has shrunk is copied whole.
/// </summary>
/// <remarks>
/// Reading the frame back and sending it again as a texture took 16 ms for a window of 1280x720 with software OpenGL, and a
/// window that had outgrown its frame buffer waited a further 30 for a new one; here the server takes 1 to 9 ms. Keeping the
/// window's content costs the server a copy of what changes in each frame. What the two connections send is put in order
/// under <see cref="Gate"/>: each waits for the server to have carried out what it sent before the other sends more.
/// </remarks>
internal sealed unsafe class ServerHold : IDisposable
{
    private const string X11 = "libX11.so.6", Render = "libXrender.so.1", C = "libc";
    private const int NotUseful = 0, WhenMapped = 1;
    private const ulong BackingStoreMask = 1 << 6;
    private const nint StructureNotifyMask = 1 << 17;
    private const int ConfigureNotify = 22;
    private const ulong RepeatMask = 1;
    private const int RepeatPad = 2;
    private const int OperatorSource = 1;
    private const int One = 1 << 16;
    private const short Readable = 1;
    private const int QueuedAlready = 0;

    /// <summary>
    /// How long the thread waits for the server at most before it looks again: it is woken at once for the app's end and for
    /// news that the app's thread read from the server, so this only bounds what a missed wake would delay.
    /// </summary>
    private const int ListensFor = 500;

    /// <summary>How long it waits where the system gave no counter to wake it with.</summary>
    private const int ListensUnwoken = 10;

    private const int EventCounterFlags = 0x80000 | 0x800; // close on exec, not blocking

    private static readonly byte[] Bilinear = "bilinear\0"u8.ToArray();

    private readonly nint display;
    private readonly nint app;
    private readonly nuint outer;
    private readonly nuint window;
    private readonly nint format;
    private readonly int depth;
    private readonly nuint onWindow;
    private readonly Thread listener;

    /// <summary>A counter whose change wakes the thread from its wait on the server; -1 where the system gave none.</summary>
    private readonly int wake;

    private volatile bool ending;
    private nuint copy;
    private nuint fromCopy;
    private SKSizeI copied;

    /// <summary>The size of the last frame shown, which a copy is taken of, and of what the window shows now.</summary>
    private SKSizeI frame, showing;

    private bool stoodIn;

    /// <summary>The size of the frame buffer's window, which the frame buffer takes at the first drawing after a swap.</summary>
    private SKSizeI reached;

    /// <summary>This one's thread has grown the frame buffer's window since the last swap.</summary>
    private bool grown;

    private ServerHold(nint display, nint app, nuint outer, nuint window, nint format, int depth, SKSizeI reached)
    {
        (this.display, this.app, this.outer, this.window, this.format, this.depth) = (display, app, outer, window, format, depth);
        this.reached = reached;
        onWindow = XRenderCreatePicture(display, window, format, 0, null);
        XSelectInput(display, outer, StructureNotifyMask);
        XSync(display, 0);
        wake = eventfd(0, EventCounterFlags);
        listener = new Thread(Listen) { IsBackground = true, Name = "Window sizes" };
        listener.Start();
    }

    /// <summary>What both connections send under, and what the frame buffer's window is resized under.</summary>
    public object Gate { get; } = new();

    /// <summary>
    /// Null where the server draws no pictures or keeps no content of windows, or the system lacks its library. The display
    /// is the app's connection, the window the frame buffer's, inside the app's, and this its size.
    /// </summary>
    public static ServerHold? TryCreate(nint app, nuint outer, nuint window, SKSizeI reached)
    {
        nint display = 0;
        try
        {
            int events, errors;
            if (XRenderQueryExtension(app, &events, &errors) == 0 || XDoesBackingStore(XDefaultScreenOfDisplay(app)) == NotUseful)
                return null;
            var attributes = stackalloc byte[WindowAttributes.Size];
            if (XGetWindowAttributes(app, window, attributes) == 0)
                return null;
            var (depth, visual) = (*(int*)(attributes + WindowAttributes.Depth), *(nint*)(attributes + WindowAttributes.Visual));
            var format = XRenderFindVisualFormat(app, visual);
            if (format == 0 || (display = XOpenDisplay(XDisplayString(app))) == 0)
                return null;
            var keeping = new SetWindowAttributes { BackingStore = WhenMapped };
            XChangeWindowAttributes(app, window, BackingStoreMask, &keeping);
            XSync(app, 0);
            return new ServerHold(display, app, outer, window, format, depth, reached);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            if (display != 0)
                XCloseDisplay(display);
            return null;
        }
    }

    /// <summary>
    /// The app has shown a frame of this size, on its own connection, and the server has carried it out: the copy of the
    /// frame before is let go, with the server's memory for it.
    /// </summary>
    public void Shown(SKSizeI size)
    {
        lock (Gate)
        {
            Release();
            (frame, showing) = (size, size);
            Forward();
        }
    }

    /// <summary>
    /// Shows the last frame fitted to a window of this size, unless the window shows that size already. Answers false, and
    /// shows nothing, before the first frame.
    /// </summary>
    public bool StandIn(SKSizeI size)
    {
        lock (Gate)
        {
            if (frame.IsEmpty)
                return false;
            if (size != showing)
                ShowFitted(size);
            Forward();
            return true;
        }
    }

    /// <summary>The size that the window has shown the last frame fitted to, by this one's thread, since the last call.</summary>
    public SKSizeI? TakeStoodIn()
    {
        lock (Gate)
        {
            if (!stoodIn)
                return null;
            stoodIn = false;
            return showing;
        }
    }

    /// <summary>
    /// The frame buffer may not have the size that the app last gave its window: this one's thread has grown the window since
    /// the last swap, and the frame buffer takes the size that its window has at the first drawing after one, which may have
    /// come before or after. A frame drawn meanwhile is not shown, and the frame buffer is given its size anew.
    /// </summary>
    public bool Grown
    {
        get
        {
            lock (Gate)
                return grown;
        }
    }

    /// <summary>
    /// Gives the frame buffer's window this size, for the frame buffer to take it at the next swap, which follows under the
    /// gate; or, where this one's thread has grown it since the last swap, most likely for a window dragged larger still, a
    /// size that holds both. Answers the size given.
    /// </summary>
    public SKSizeI Reach(SKSizeI size)
    {
        lock (Gate)
        {
            if (grown)
                size = Larger(size, reached);
            XResizeWindow(display, window, (uint)size.Width, (uint)size.Height);
            XSync(display, 0);
            Forward();
            reached = size;
            return size;
        }
    }

    /// <summary>
    /// The frame buffer has been swapped, on the app's connection, and shows the last frame drawn: the copy, if it stands in,
    /// is drawn again over it. Before the first frame there is none, and what the swap shows, a frame buffer never drawn in,
    /// is covered with the margins' colour.
    /// </summary>
    public void Swapped()
    {
        lock (Gate)
        {
            XSync(app, 0);
            grown = false;
            if (frame.IsEmpty)
                Clear(reached);
            else if (copy != 0)
                Show(showing);
            XSync(display, 0);
            Forward();
        }
    }

    public void Dispose()
    {
        ending = true;
        Wake();
        listener.Join();
        lock (Gate)
        {
            Release();
            XRenderFreePicture(display, onWindow);
            XCloseDisplay(display);
        }
        if (wake >= 0)
            close(wake);
    }

    /// <summary>Takes the server's news of the app's window, until the app ends: a new size is stood in for at once.</summary>
    private void Listen()
    {
        var listening = stackalloc PollFile[2];
        listening[0] = new PollFile { File = XConnectionNumber(display), Events = Readable };
        listening[1] = new PollFile { File = wake, Events = Readable };
        var happened = stackalloc byte[EventSize];
        ulong woken;
        while (!ending)
        {
            // Without a counter, whose place poll then passes over, the wait is short enough to see in good time the app's end
            // and what its thread read.
            poll(listening, 2, wake >= 0 ? ListensFor : ListensUnwoken);
            if (wake >= 0 && (listening[1].Returned & Readable) != 0)
                read(wake, &woken, sizeof(ulong));
            lock (Gate)
            {
                var resized = false;
                while (!ending && XPending(display) > 0)
                {
                    XNextEvent(display, happened);
                    resized |= *(int*)happened == ConfigureNotify;
                }
                if (resized && !frame.IsEmpty && WindowSize() is { IsEmpty: false } size && size != showing)
                {
                    ShowFitted(size);
                    stoodIn = true;
                }
                Forward();
            }
        }
    }

    /// <summary>
    /// Under the gate: news of the window that a round trip read from the server lies in the connection's queue, where the
    /// thread's wait on the server does not see it, and is handed on to the thread.
    /// </summary>
    private void Forward()
    {
        if (XEventsQueued(display, QueuedAlready) > 0)
            Wake();
    }

    private void Wake()
    {
        ulong one = 1;
        if (wake >= 0)
            write(wake, &one, sizeof(ulong));
    }

    /// <summary>Under the gate: the copy of the last frame, fitted, in a window that reaches this size.</summary>
    private void ShowFitted(SKSizeI size)
    {
        Take();
        if (size.Width > reached.Width || size.Height > reached.Height)
        {
            // Never smaller either way than it was: a frame under way is drawn for the size that it had, whichever of the
            // two the frame buffer takes.
            var reach = Larger(OpenGlSurface.ForDrag(size, ScreenSize()), reached);
            XResizeWindow(display, window, (uint)reach.Width, (uint)reach.Height);
            (reached, grown) = (reach, true);
        }
        Show(size);
        XSync(display, 0);
        showing = size;
    }

    /// <summary>Copies the last frame from the window's top left, unless a copy has been taken since it was shown.</summary>
    private void Take()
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
    private void Show(SKSizeI size)
    {
        Clear(size);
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
    }

    /// <summary>Fills the window's top left, as far as this size, with the margins' colour.</summary>
    private void Clear(SKSizeI size)
    {
        var margins = new RenderColor(Renderer.Margins);
        XRenderFillRectangle(display, OperatorSource, onWindow, &margins, 0, 0, (uint)size.Width, (uint)size.Height);
    }

    private void Release()
    {
        if (copy == 0)
            return;
        XRenderFreePicture(display, fromCopy);
        XFreePixmap(display, copy);
        (copy, fromCopy) = (0, 0);
    }

    private SKSizeI WindowSize() => XGeometry.Of(display, outer).Size;

    private SKSizeI ScreenSize() => XGeometry.ScreenOf(display, outer);

    private static SKSizeI Larger(SKSizeI one, SKSizeI other) =>
        new(Math.Max(one.Width, other.Width), Math.Max(one.Height, other.Height));

    private static int Fixed(float value) => (int)MathF.Round(value * One);

    /// <summary>Where Xlib's window attributes hold the two that matter here, and how large they are in all, with room.</summary>
    private static class WindowAttributes
    {
        public const int Depth = 5 * sizeof(int), Visual = 6 * sizeof(int), Size = 256;
    }

    /// <summary>Room for any X event, of which only the first field, its type, is read.</summary>
    private const int EventSize = 24 * sizeof(long);

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFile
    {
        public int File;
        public short Events, Returned;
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
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern nint XDisplayString(nint display);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X11)]
    private static extern int XSelectInput(nint display, nuint window, nint mask);

    [DllImport(X11)]
    private static extern int XConnectionNumber(nint display);

    [DllImport(X11)]
    private static extern int XPending(nint display);

    [DllImport(X11)]
    private static extern int XNextEvent(nint display, byte* happened);

    [DllImport(X11)]
    private static extern int XResizeWindow(nint display, nuint window, uint width, uint height);

    [DllImport(X11)]
    private static extern int XEventsQueued(nint display, int mode);

    [DllImport(C)]
    private static extern int poll(PollFile* files, nuint count, int timeout);

    [DllImport(C)]
    private static extern int eventfd(uint initial, int flags);

    [DllImport(C)]
    private static extern nint read(int file, void* into, nuint count);

    [DllImport(C)]
    private static extern nint write(int file, void* from, nuint count);

    [DllImport(C)]
    private static extern int close(int file);
}
