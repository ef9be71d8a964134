using Pluvo.Desktop;

namespace Pluvo.App.Tests;

/// <summary>The software rasterizer that draws the window.</summary>
public class RasterizerTests
{
    /// <summary>Left to itself it would start a thread for each core. A number that the user gave is kept.</summary>
    [Theory]
    [InlineData(null, Rasterizer.Threads)]
    [InlineData("3", 3)]
    public void DrawsWithTheThreadsChosenForTheApp(string? asked, int threads)
    {
        using var screen = new VirtualScreen(1280, 720);
        (string, string)[] environment = [("DISPLAY", screen.Display), .. asked is null ? [] : new[] { (Rasterizer.ThreadsVariable, asked) }];
        using var app = new RealApp(["--scene", "gallery"], environment);
        app.WaitUntil(() => app.Log.Contains("Showing gallery"), "the gallery shows");

        Assert.Contains("each frame shows only what changed", app.Log);
        Assert.Equal(threads, app.ThreadNames.Count(name => name.StartsWith("llvmpipe", StringComparison.Ordinal)));
    }
}
