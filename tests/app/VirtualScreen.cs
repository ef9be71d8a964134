using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pluvo.App.Tests;

/// <summary>An X server with no monitor, whose pixels can be read and whose mouse and keyboard xdotool works.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pluvo-screen-");
    private readonly Process server;
    private readonly SKSizeI size;

    public VirtualScreen(int width, int height)
    {
        size = new SKSizeI(width, height);
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    public void Do(params string[] xdotool) => Run("xdotool", xdotool);

    public void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = Display, ["LC_ALL"] = "C.UTF-8" } };
        using var tool = Process.Start(start)!;
        Assert.True(tool.WaitForExit(TimeSpan.FromSeconds(30)) && tool.ExitCode == 0, $"{program} {arguments[0]} failed.");
    }

    /// <summary>The server keeps the screen as a window dump: a header, a colour table and the pixels.</summary>
    public SKBitmap Picture()
    {
        const int ColourCountAt = 76;
        const int ColourSize = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var colours = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColourCountAt));
        var picture = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        dump.AsSpan(BinaryPrimitives.ReadInt32BigEndian(dump) + colours * ColourSize, pixels.Length).CopyTo(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    /// <summary>
    /// What the screen shows of an area once the server has carried out all that one of its clients asked: drawing is sent to
    /// it, not done while the client waits.
    /// </summary>
    public SKBitmap Picture(nint client, SKRectI area)
    {
        XSync(client, discard: 0);
        using var whole = Picture();
        using var part = new SKBitmap();
        Assert.True(whole.ExtractSubset(part, area), $"{area} is not on the screen.");
        return part.Copy();
    }

    /// <summary>Windows that this process opens from now on go to this screen.</summary>
    public void UseInThisProcess() => Assert.Equal(0, SetEnvironment("DISPLAY", Display, overwrite: 1));

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>The native environment, which the window library reads, and the framework's own copy does not reach.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);
}
