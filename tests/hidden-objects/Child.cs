/*
 * Drives the hidden-objects game for the tests as a player would, by taps and waits. Launch starts
 * from the hub, EnterTheGame and StartSearching go on from there, and the tests then read the
 * running game through the static properties, which need a live game scene.
 */
namespace PluvoGames.Games.QZ031.Tests;

/// <summary>Ways of playing, by pointer alone.</summary>
internal static class Child
{
    /// <summary>A patch of sky where no level hides anything.</summary>
    private static readonly Vector2 Nowhere = new(420, 680);

    public static GameController Game => GameController.instance!;

    public static VisualController Visual => VisualController.instance!;

    public static List<Target> Targets => Game.targetsList.FindAll(target => target.Node.Active);

    public static TestApp Launch() => new TestApp(new HiddenObjectsModule()).LaunchFromHub(HiddenObjectsModule.BaseName);

    extension(TestApp app)
    {
        public TestApp EnterTheGame() => app.Wait(0.1f).Tap("play").WaitForScene(HiddenObjectsModule.Game);

        public TestApp StartSearching() => app.EnterTheGame().Wait(1.2f).Tap("close intro").Tap("close tutorial").Wait(0.4f);

        public TestApp Miss(int times = 1)
        {
            for (int i = 0; i < times; i++)
                app.TapAt(Nowhere).Wait(0.1f);
            return app;
        }

        public TestApp FindAll(float secondsEach = 0.3f)
        {
            // Targets gives a new list, so a find may deactivate its target while this loop runs.
            Targets.ForEach(target => app.Wait(secondsEach).Tap(target));
            return app;
        }

        public TestApp WaitForButton(string name) => app.WaitUntil(() => app.CanTap(name)).Wait(0.7f);
    }
}
