namespace qz002quelt.Tests;

/// <summary>Ways of playing, by pointer alone.</summary>
internal static class Child
{
    /// <summary>Seconds that a small child takes to see where the ball is going.</summary>
    private const float ReactionTime = 0.7f;

    public static GameController Game => GameController.instance;

    public static Ball TheBall => Node.Find<Ball>()!;

    public static PopupGameOver Result => VisualController.instance.popupGameOver;

    public static TestApp Launch() => new TestApp(new KeepyUppyModule()).LaunchFromHub(KeepyUppyModule.BaseName);

    /// <summary>A running game without the hub or a character choice.</summary>
    public static TestApp OnThePitch() =>
        new TestApp(new KeepyUppyModule()).OpenScene(KeepyUppyModule.Play, KeepyUppyModule.BaseName).KickOff();

    extension(TestApp app)
    {
        public TestApp WaitForState(GameStates state) => app.WaitUntil(() => Game.gameState == state);

        public TestApp GoToTheChoice() => app.Tap("play").WaitForScene(KeepyUppyModule.Instructions);

        public TestApp GoToThePitch() => app.Tap("play").WaitForScene(KeepyUppyModule.Play);

        public TestApp KickOff() => app.WaitForState(GameStates.Tutorial).Wait(1).Tap("start").WaitForState(GameStates.Running);

        public TestApp WaitForResult() => app.WaitForState(GameStates.GameOver).Wait(1.6f);

        public TestApp PlayAgain() => app.Tap("play-again").WaitForState(GameStates.Running);

        /// <summary>Follows the marker, a little late, until just after a kick-up at which it has had enough.</summary>
        public TestApp KeepUpUntil(Func<bool> enough)
        {
            while (!enough())
            {
                int before = Game.counter_kickups;
                int way = TheBall.GetControllerParam() - Game.player.locale;
                if (way != 0)
                    app.Wait(ReactionTime).Tap(way < 0 ? "left" : "right");
                app.WaitUntil(() => Game.counter_kickups > before);
            }

            return app;
        }

        public TestApp StepAside() => app.Tap(TheBall.GetControllerParam() > Game.player.locale ? "left" : "right");
    }
}
