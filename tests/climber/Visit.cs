/*
 * Builds the app for the climber's tests and takes it from scene to scene. NewApp makes it, Open
 * jumps straight to a scene, and ToSelection, Choose, GiveUp and Leave are chained in the order of
 * a real visit.
 */
namespace qz012kelmo.Tests;

/// <summary>The ways into and out of the game that its tests share.</summary>
internal static class Visit
{
    public static TestApp NewApp(bool devKeys = false) =>
        new TestApp(options => options with { DevKeys = devKeys }, new ClimberModule())
            .ExpectKept(nameof(qz012kelmoAnimationHolder));

    public static TestApp Open(string scene, bool devKeys = false) =>
        NewApp(devKeys).OpenScene(scene, ClimberModule.BaseName).Wait(0.3f);

    public static TestApp ToSelection(this TestApp app) =>
        app.Tap("play").WaitForScene(ClimberModule.Intro).Tap("next").Tap("next").WaitForScene(ClimberModule.HeroSelection);

    public static Climber Choose(this TestApp app, string heroClass)
    {
        // Two steps let the next scene begin, since only then can one tell whether the tutorial
        // comes or the game.
        app.Tap(heroClass).Tap("play").Step(2);
        if (app.Scene == ClimberModule.Tutorial)
            app.Tap("next").Tap("next").Tap("next");
        // The climber looks for the stage as it is made, so the game scene has to be there first.
        return new Climber(app.WaitForScene(ClimberModule.Game).Wait(0.3f));
    }

    /// <summary>Stands still until the wave has come.</summary>
    public static TestApp GiveUp(this TestApp app) => app.WaitForScene(ClimberModule.GameOver, 200).Wait(1);

    public static TestApp Leave(this TestApp app) => app.Tap("home").LeaveBy("yes");
}
