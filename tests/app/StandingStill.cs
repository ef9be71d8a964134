using Pluvo.Hub;
using Pluvo.Kit;
using qz030Kizmorada;
using SkiaSharp;

namespace Pluvo.App.Tests;

/// <summary>Once a resting screen has opened, nothing on it moves by itself, so no frame needs drawing.</summary>
public class StandingStill
{
    [Fact]
    public void TheParentsGateAPausedGameAndAQuestionDrawNothingNew()
    {
        using var app = new TestApp(Games.All()).GoHome().Wait(1);

        app.Tap("parents").WaitForScene(HubScenes.Parents).WaitFor("confirm").Wait(1.5f);
        AssertStill(app, "the parents' gate");
        app.Tap("home").WaitForScene(HubScenes.Home).Wait(1);

        app.LaunchFromHub(KitchenModule.BaseName).Tap("play").WaitForScene(KitchenModule.Game).Wait(0.5f).Tap("check");
        app.Wait(1).Tap("pause").Wait(1.5f);
        AssertStill(app, "the kitchen's pause");
        app.Tap("resume").Wait(1).Tap("home").Wait(1.5f);
        AssertStill(app, "the question before leaving");
        app.Tap(LeaveQuestion.No).Wait(0.5f).Tap("pause").Wait(0.5f).Tap("back").WaitForScene(KitchenModule.Open).LeaveBy("home");
    }

    /// <summary>Draws each frame of a few seconds as the window would, and counts those that had anything new.</summary>
    private static void AssertStill(TestApp app, string what, float seconds = 3)
    {
        using var renderer = new Renderer(app.World);
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        renderer.DrawChanges(canvas, Screen.Width, Screen.Height);
        int drawn = 0, frames = (int)(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            app.Step();
            if (renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true))
                drawn++;
        }
        Assert.True(drawn == 0, $"{what}: {drawn} of {frames} frames drew something new");
    }
}
