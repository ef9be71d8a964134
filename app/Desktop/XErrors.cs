using System.Runtime.InteropServices;

namespace Pluvo.Desktop;

/// <summary>
/// Takes the errors that the X server answers to the window's requests. Left to Xlib, or to the window library, which hands
/// them on to Xlib, an error is printed to the terminal and ends the process; here it is logged, and the app goes on without
/// what the refused request would have done.
/// </summary>
internal static unsafe class XErrors
{
    private const string Library = "libX11.so.6";
    private const int TextSize = 256;

    /// <summary>Requests of extensions are numbered by the server as it starts, so their names are asked for beforehand.</summary>
    private static Dictionary<int, string> extensions = [];

    /// <summary>For every X connection of the process, from now on. The display is the window's, which names the extensions.</summary>
    public static void Catch(nint display)
    {
        if (display == 0)
            return;
        extensions = ExtensionsOf(display);
        XSetErrorHandler(&Tell);
    }

    /// <summary>
    /// Xlib calls it in the middle of its own work on the display, so it must not send the server anything: it only looks
    /// names up in Xlib's own tables.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int Tell(nint display, ErrorEvent* error)
    {
        var (code, major, minor) = (error->Code, error->Request, error->Minor);
        try
        {
            var what = Text(buffer => XGetErrorText(display, code, buffer, TextSize));
            var request = major < 128
                ? Named($"{major}", $"request {major}")
                : extensions.TryGetValue(major, out var extension)
                    ? $"{extension} {Named($"{extension}.{minor}", $"request {minor}")}"
                    : $"request {major}.{minor}";
            Log.Error($"The window system refused a request: {what}, in {request}");
        }
        catch (Exception failure)
        {
            // An exception must not cross into Xlib.
            Console.Error.WriteLine($"pluvo: an X error could not be logged: {failure.Message}");
        }
        return 0;

        string Named(string number, string otherwise)
        {
            var name = Text(buffer => XGetErrorDatabaseText(display, "XRequest", number, "", buffer, TextSize));
            return name == "" ? otherwise : name;
        }
    }

    private static string Text(Func<nint, int> fill)
    {
        var buffer = stackalloc byte[TextSize];
        buffer[0] = 0;
        fill((nint)buffer);
        return Marshal.PtrToStringUTF8((nint)buffer) ?? "";
    }

    private static Dictionary<int, string> ExtensionsOf(nint display)
    {
        var found = new Dictionary<int, string>();
        int count;
        var names = XListExtensions(display, &count);
        if (names == null)
            return found;
        for (int i = 0; i < count; i++)
        {
            int major, firstEvent, firstError;
            if (Marshal.PtrToStringUTF8(names[i]) is { } name && XQueryExtension(display, name, &major, &firstEvent, &firstError) != 0)
                found[major] = name;
        }
        XFreeExtensionList(names);
        return found;
    }

    /// <summary>Xlib's XErrorEvent, as far as it is read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte Minor;
    }

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [DllImport(Library)]
    private static extern int XGetErrorText(nint display, int code, nint buffer, int length);

    [DllImport(Library)]
    private static extern int XGetErrorDatabaseText(nint display, string name, string message, string otherwise, nint buffer, int length);

    [DllImport(Library)]
    private static extern nint* XListExtensions(nint display, int* count);

    [DllImport(Library)]
    private static extern int XQueryExtension(nint display, string name, int* major, int* firstEvent, int* firstError);

    [DllImport(Library)]
    private static extern int XFreeExtensionList(nint* names);
}
