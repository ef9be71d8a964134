using Pluvo.Common;
using Pluvo.Desktop;
using Pluvo.Hub;
using qz001memor;

namespace Pluvo.App.Tests;

/// <summary>Every frame that a real window shows, across the changes of scene from a later start to a game.</summary>
public class WholeFrameTests
{
    /// <summary>A scene that shows this much of its camera's bare colour is showing it in place of its pictures.</summary>
    private const double MostBare = 0.25;

    [Fact]
    public void NoSceneShowsBeforeItsPicturesAreIn()
    {
        using var screen = new VirtualScreen(1280, 720);
        screen.UseInThisProcess();
        using var app = new TestApp(Games.All()).GoHome();
        app.Restart();

        List<(string Scene, double Bare)> shown = [];
        using var window = new AppWindow(followDisplay: false);
        // A sheet that covers the whole screen while a scene comes in is a picture of its own, whatever its colour.
        window.Showing = picture => shown.Add((app.Scene, IsCovered() ? 0 : 1 - PixelsApart.Share(picture, Camera.Main.Background)));
        app.FrameEnded += () => window.Show(app.World);
        app.WaitForScene(HubScenes.Home).Wait(1.5f).LaunchFromHub(MemoryModule.BaseName).Wait(1);

        Assert.Contains(shown, frame => frame.Scene == HubScenes.Home);
        Assert.Contains(shown, frame => frame.Scene == MemoryModule.Open);
        var bare = shown.Select((frame, index) => (frame.Scene, frame.Bare, index)).Where(frame => frame.Bare > MostBare);
        Assert.True(!bare.Any(), $"Frames without their pictures: {string.Join(", ", bare)}");
    }

    private static bool IsCovered() => Node.FindAll<ScreenFade>().Any(fade => fade.Node.IsActive && fade.Sheet.Alpha >= 1);
}
