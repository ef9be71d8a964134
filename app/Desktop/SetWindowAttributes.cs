using System.Runtime.InteropServices;

namespace Pluvo.Desktop;

/// <summary>What an X window is made with, or given later, as Xlib lays it out: a mask beside it says which are read.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SetWindowAttributes
{
    public nuint BackgroundPixmap, BackgroundPixel, BorderPixmap, BorderPixel;
    public int BitGravity, WindowGravity, BackingStore;
    public nuint BackingPlanes, BackingPixel;
    public int SaveUnder;
    public nint EventMask, DoNotPropagateMask;
    public int OverrideRedirect;
    public nuint Colormap, Cursor;
}
