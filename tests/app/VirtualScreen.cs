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

    /// <summary>What xdotool answers, such as the windows that a search finds.</summary>
    public string Ask(params string[] xdotool)
    {
        using var tool = Start("xdotool", xdotool);
        var answer = tool.StandardOutput.ReadToEnd();
        Assert.True(tool.WaitForExit(TimeSpan.FromSeconds(30)) && tool.ExitCode == 0, $"xdotool {xdotool[0]} failed.");
        return answer;
    }

    /// <summary>A program on this screen that goes on beside the test, such as a window manager; its output is read.</summary>
    public Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = Display, ["LC_ALL"] = "C.UTF-8" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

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

    /// <summary>Rows of the screen as they are now, from the top, each as bytes in blue, green, red and a fourth.</summary>
    public byte[][] Rows(IEnumerable<int> rows)
    {
        const int ColourCountAt = 76;
        const int ColourSize = 12;
        using var dump = File.OpenRead(Path.Combine(folder.FullName, "Xvfb_screen0"));
        Span<byte> header = stackalloc byte[ColourCountAt + 4];
        dump.ReadExactly(header);
        var pixels = BinaryPrimitives.ReadInt32BigEndian(header) + BinaryPrimitives.ReadInt32BigEndian(header[ColourCountAt..]) * ColourSize;
        return [.. rows.Select(row =>
        {
            var line = new byte[size.Width * 4];
            dump.Position = pixels + (long)row * line.Length;
            dump.ReadExactly(line);
            return line;
        })];
    }

    /// <summary>
    /// What the screen shows of an area once the server has carried out all that one of its clients asked: drawing is sent to
    /// it, not done while the client waits.
    /// </summary>
    public SKBitmap Picture(nint client, SKRectI area)
    {
        Settle(client);
        using var whole = Picture();
        using var part = new SKBitmap();
        Assert.True(whole.ExtractSubset(part, area), $"{area} is not on the screen.");
        return part.Copy();
    }

    /// <summary>Waits until the server has carried out all that one of its clients asked.</summary>
    public static void Settle(nint client) => XSync(client, discard: 0);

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
