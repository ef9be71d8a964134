using qz030Kizmorada;
using Pluvo.Hub;

namespace Pluvo.App.Tests;

/// <summary>The screens on which a child leaves the app alone: the bench measures what each of them costs the machine.</summary>
public class Resting
{
    [Fact, Bench]
    public void HomeTheParentsGateAndAPausedGameRest()
    {
        using var app = new TestApp(Games.All()).GoHome().Wait(2).Rest("home at rest");

        app.Tap("parents").WaitForScene(HubScenes.Parents).WaitFor("confirm").Wait(1).Rest("open window");
        app.Tap("home").WaitForScene(HubScenes.Home).Wait(1);

        app.LaunchFromHub(KitchenModule.BaseName).Tap("play").WaitForScene(KitchenModule.Game).Wait(0.5f).Tap("check");
        app.Wait(1).Tap("pause").Wait(1).Rest("paused game");
        app.Tap("back").WaitForScene(KitchenModule.Open).LeaveBy("home");
    }
}
