using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pluvo.Desktop;

/// <summary>What the X server has of a window now: the root window of its screen, and its size.</summary>
internal static unsafe class XGeometry
{
    /// <summary>Empty where the server knows no such window.</summary>
    public static (nuint Root, SKSizeI Size) Of(nint display, nuint window)
    {
        nuint root;
        int x, y;
        uint width, height, border, depth;
        return XGetGeometry(display, window, &root, &x, &y, &width, &height, &border, &depth) != 0
            ? (root, new SKSizeI((int)width, (int)height))
            : default;
    }

    /// <summary>The size of the screen that the window is on.</summary>
    public static SKSizeI ScreenOf(nint display, nuint window) => Of(display, Of(display, window).Root).Size;

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(
        nint display, nuint drawable, nuint* root, int* x, int* y, uint* width, uint* height, uint* border, uint* depth);
}
