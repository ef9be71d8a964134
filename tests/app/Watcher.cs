using System.Diagnostics;
using System.Runtime.InteropServices;
using Pluvo.Desktop;
using SkiaSharp;

namespace Pluvo.App.Tests;

/// <summary>
/// A look at the window: its size, and whether its picture has the margins that a picture of that size has; taken once
/// the app had shown its screen, or before.
/// </summary>
internal sealed record Sample(TimeSpan At, SKSizeI Size, bool IsRight, bool Arrived = false);

/// <summary>Looks at one window through a connection of its own to the X server.</summary>
internal sealed unsafe class Watcher : IDisposable
{
    private const string Library = "libX11.so.6";

    /// <summary>The margins are cleared to their colour, and a picture blends nothing into them.</summary>
    private const int Nearness = 6;

    /// <summary>Beside the margins, the picture of the logical screen: some of it may share their colour, but not most.</summary>
    private const double MostLikeMargins = 0.5;

    private readonly VirtualScreen screen;
    private readonly ulong window;
    private readonly nint display;
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly delegate* unmanaged<nint, nint, int> before;

    public Watcher(VirtualScreen screen, ulong window)
    {
        (this.screen, this.window) = (screen, window);
        display = XOpenDisplay(screen.Display);
        Assert.NotEqual(0, display);
        // A window that has gone, with the app that made it, is an answer here, not the end of the tests.
        before = XSetErrorHandler(&Refused);
    }

    /// <summary>Null while the window is being resized, between two questions of its size.</summary>
    public Sample? Look()
    {
        var (place, size) = Where();
        if (size.IsEmpty)
            return null;
        var fit = Renderer.Fit(size.Width, size.Height);
        var (top, bottom) = ((int)MathF.Round(fit.Y), (int)MathF.Round(fit.Max.Y));
        var (left, right) = ((int)MathF.Round(fit.X), (int)MathF.Round(fit.Max.X));
        List<int> margins = [], inside = [], across = [];
        if (top >= 8)
        {
            margins.AddRange([top / 2, top - 3, bottom + 2, (bottom + size.Height) / 2]);
            inside.AddRange([top + 4, top + 12, bottom - 5, bottom - 13]);
        }
        if (left >= 8)
            across.AddRange(Enumerable.Range(0, 12).Select(row => size.Height * (2 * row + 1) / 24));
        var rows = margins.Concat(inside).Concat(across).Distinct().Where(row => place.Y + row < 1200).ToList();
        var lines = screen.Rows(rows.Select(row => place.Y + row)).Zip(rows).ToDictionary(line => line.Second, line => line.First);
        if (Where() != (place, size))
            return null;

        bool IsMargin(int row, int column)
        {
            var at = (place.X + column) * 4;
            var line = lines[row];
            return at + 3 < line.Length && Math.Abs(line[at] - Renderer.Margins.Blue) <= Nearness
                && Math.Abs(line[at + 1] - Renderer.Margins.Green) <= Nearness
                && Math.Abs(line[at + 2] - Renderer.Margins.Red) <= Nearness;
        }

        var columns = Enumerable.Range(0, size.Width).Where(column => place.X + column < 1920).ToList();
        var isRight = margins.Where(lines.ContainsKey).All(row => columns.All(column => IsMargin(row, column)))
            && inside.Where(lines.ContainsKey).All(row => columns.Count(column => IsMargin(row, column)) < MostLikeMargins * columns.Count);
        if (across.Count > 0)
        {
            var rowsAcross = across.Where(lines.ContainsKey).ToList();
            int[] marginColumns = [left / 2, left - 3, right + 2, (right + size.Width) / 2];
            int[] insideColumns = [left + 4, left + 12, right - 5, right - 13];
            isRight = isRight && rowsAcross.All(row => marginColumns.All(column => IsMargin(row, column)))
                && insideColumns.All(column =>
                    rowsAcross.Count(row => IsMargin(row, column)) < MostLikeMargins * rowsAcross.Count);
        }
        return new Sample(watch.Elapsed, size, isRight);
    }

    /// <summary>
    /// The share of the window, on rows across it, that is neither the margins' colour nor any picture: white or black, as
    /// what lies under a window never drawn in shows. Null while the window is being resized, between two questions of its
    /// size.
    /// </summary>
    public double? Blank()
    {
        var (place, size) = Where();
        if (size.IsEmpty)
            return null;
        var rows = Enumerable.Range(0, 24).Select(row => size.Height * (2 * row + 1) / 48).Where(row => place.Y + row < 1200).ToList();
        var lines = screen.Rows(rows.Select(row => place.Y + row));
        if (Where() != (place, size))
            return null;
        var columns = Enumerable.Range(0, size.Width).Where(column => place.X + column < 1920).ToList();
        var blank = lines.Sum(line => columns.Count(column =>
        {
            var (blue, green, red) = (line[(place.X + column) * 4], line[(place.X + column) * 4 + 1], line[(place.X + column) * 4 + 2]);
            return (blue, green, red) is (255, 255, 255) or (0, 0, 0);
        }));
        return (double)blank / Math.Max(1, lines.Length * columns.Count);
    }

    public void Dispose()
    {
        XSetErrorHandler(before);
        XCloseDisplay(display);
    }

    [UnmanagedCallersOnly]
    private static int Refused(nint display, nint error) => 0;

    private (SKPointI Place, SKSizeI Size) Where()
    {
        ulong root, child;
        int x, y, onScreenX, onScreenY;
        uint width, height, border, depth;
        if (XGetGeometry(display, window, &root, &x, &y, &width, &height, &border, &depth) == 0
            || XTranslateCoordinates(display, window, root, 0, 0, &onScreenX, &onScreenY, &child) == 0)
            return default;
        return (new SKPointI(onScreenX, onScreenY), new SKSizeI((int)width, (int)height));
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern int XGetGeometry(
        nint display, ulong drawable, ulong* root, int* x, int* y, uint* width, uint* height, uint* border, uint* depth);

    [DllImport(Library)]
    private static extern int XTranslateCoordinates(
        nint display, ulong from, ulong to, int x, int y, int* toX, int* toY, ulong* child);
}
