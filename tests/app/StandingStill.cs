using Pluvo.Hub;

namespace Pluvo.App.Tests;

/// <summary>
/// Once a resting screen outside the games has opened, nothing on it moves by itself, so no frame needs drawing. The games'
/// pauses and questions are the table's, in <see cref="BehindThePause"/>.
/// </summary>
public class StandingStill
{
    [Fact]
    public void TheParentsGateDrawsNothingNew()
    {
        using var app = new TestApp(Games.All()).GoHome().Wait(1);

        app.Tap("parents").WaitForScene(HubScenes.Parents).WaitFor("confirm").Wait(1.5f);
        BehindThePause.Rests(app, "the parents' gate");
        app.Tap("home").WaitForScene(HubScenes.Home);
    }
}
