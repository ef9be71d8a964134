namespace qz032tarquela.Tests;

/// <summary>Ways of playing, by pointer and key alone.</summary>
internal static class Child
{
    public static Road Road => Node.Find<Road>()!;

    public static Data Progress => Data.instance!;

    public static TestApp Launch() => new TestApp(new RacingModule()).LaunchFromHub(RacingModule.BaseName);

    /// <summary>A race without the hub, in a championship that has come as far as that road.</summary>
    public static TestApp OnTheGrid(int road)
    {
        var app = new TestApp(new RacingModule()).OpenScene(RacingModule.Open, RacingModule.BaseName);
        for (int beaten = 0; beaten < road; beaten++)
        {
            Progress.BeatedCurrentRoad();
            Progress.SetCurrentRoad(beaten + 1);
        }

        return app.OpenScene(RacingModule.Game).Start();
    }

    extension(TestApp app)
    {
        /// <summary>Waits for the smoke to clear as well.</summary>
        public TestApp Reach(string scene) => app.WaitForScene(scene).Wait(0.8f);

        public TestApp ChooseDriver(int driver) =>
            app.Tap("play").Reach(RacingModule.CharacterSelect).Tap($"driver-{driver}").Reach(RacingModule.RoadSelect);

        public TestApp ChooseRoad(string title) => app.Tap(title).Reach(RacingModule.Game);

        public TestApp Start() => app.Tap("start").WaitUntil(() => Road.raceOpen);

        public TestApp Accelerate() => app.PressAt(new(900, 150));

        public TestApp HoldToTheLine() => app.Accelerate().WaitUntil(() => Road.Player.hasFinished, 120).Release();

        public TestApp SeeResults() => app.WaitUntil(() => app.Scene == RacingModule.Results, 90).Wait(1.2f);

        /// <summary>Holds for a while, lets go for a while, and so on to the line.</summary>
        public TestApp DriveInBursts(float held, float released)
        {
            while (!Road.Player.hasFinished)
                app.Key(Key.Space, held).TryWaitUntil(() => Road.Player.hasFinished, released);
            return app;
        }
    }
}
