using Pluvo.Hub;
using Pluvo.Kit;
using qz030Kizmorada;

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

    private static void AssertStill(TestApp app, string what)
    {
        int drawn = app.FramesDrawnAnew();
        Assert.True(drawn == 0, $"{what}: {drawn} frames drew something new");
    }
}
