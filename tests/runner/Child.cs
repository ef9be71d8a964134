namespace qz006rustq.Tests;

/// <summary>What a child does in the game: looks at the screen, and taps.</summary>
internal static class Child
{
    private static readonly Vector2 OpenSky = new(120, 420);
    private static readonly List<Collider> Found = [];

    public static TestApp Launch() => new TestApp(new RunnerModule()).LaunchFromHub(RunnerModule.BaseName);

    extension(TestApp app)
    {
        public Gameplay_controller Run => app.Find<Gameplay_controller>();

        public Canvas_controller Hud => app.Find<Canvas_controller>();

        public TestApp Jump() => app.TapAt(OpenSky);

        public TestApp ReachTheMap() =>
            app.WaitForScene(RunnerModule.LevelSelect).WaitUntil(() => app.Find<Level_controller>().ok);

        public TestApp PressLevel(int level) => app.TapAt(app.PointOf(app.Find($"level-{level}")));

        public TestApp Enter(int level)
        {
            if (level > 3)
                app.Tap("down").Wait(0.8f);
            return app.PressLevel(level).WaitForScene(RunnerModule.Gameplay).Step(2);
        }

        /// <summary>From the opening screen to the first level.</summary>
        public TestApp StartAs(Animal runner) =>
            app.Tap("play").WaitForScene(RunnerModule.PlayerSelect).Tap(runner == Animal.Jaguar ? "Jaci selected" : runner.Name)
                .Tap("play").ReachTheMap().Enter(1);

        /// <summary>Plays until the run ends or until told, closing the tutorial's pages on the way.</summary>
        public TestApp Play(Func<Gameplay_controller, bool> jumps, Func<bool>? until = null, Action? onPage = null)
        {
            var run = app.Run;
            for (double end = app.Seconds + 200; !run.HasEnded && until?.Invoke() != true; app.Step(2))
            {
                Assert.True(app.Seconds < end, "The run never ends.");
                if (run.tutorial)
                {
                    app.Wait(0.6f);
                    onPage?.Invoke();
                    app.Tap("ok");
                }
                else if (run.IsMoving && jumps(run))
                {
                    app.Jump();
                }
            }

            return app;
        }

        public TestApp Win(Func<Gameplay_controller, bool>? jumps = null)
        {
            app.Play(jumps ?? Carefully);
            Assert.True(app.Run.game_clear, $"Lost at x = {app.Run.player.X} with {app.Hud.life} lives.");
            return app.Wait(1.2f);
        }
    }

    public static bool Never(Gameplay_controller run) => false;

    /// <summary>Jumps whenever it is safe, which on the last two levels is slower than the whirlwind.</summary>
    public static bool Restlessly(Gameplay_controller run) => run.vel > 6 || Carefully(run)
        || (!run.IsAirborne && !Node.FindAll<Obstacles>().Exists(thing => thing.Node.X - run.player.X is > -1 and < 9));

    /// <summary>Jumps only over what would hurt, and onto springs.</summary>
    public static bool Carefully(Gameplay_controller run) =>
        !run.IsAirborne && Ahead(run, -2.9f, -1.5f, thing => thing.Has<Obstacles>() || thing.Tag == Tags.Down);

    /// <summary>Jumps into every high obstacle and stays down for the low ones.</summary>
    public static bool Recklessly(Gameplay_controller run) =>
        !run.IsAirborne && Ahead(run, 0.5f, 1.5f, thing => thing.Has<Obstacles>());

    /// <summary>Sees what would hurt only when it is nearly there, a good while after a careful child would.</summary>
    public static bool Slowly(Gameplay_controller run) =>
        !run.IsAirborne && Ahead(run, -2.9f, -1.5f, thing => thing.Has<Obstacles>() || thing.Tag == Tags.Down, 0.3f);

    /// <summary>Jumps late, and now and then taps for nothing, on the ground or in the air.</summary>
    public static Func<Gameplay_controller, bool> Carelessly(int seed)
    {
        var whim = new Random(seed);
        return run => whim.Next(50) == 0 || Slowly(run);
    }

    /// <summary>Looks where the runner will be in a moment, half a second unless told.</summary>
    private static bool Ahead(Gameplay_controller run, float lowest, float highest, Func<Node, bool> matters, float seconds = 0.5f)
    {
        for (float y = lowest; y <= highest; y += 0.3f)
        {
            Physics.AllAt(new Vector2(run.player.X + seconds * run.vel, y), Found);
            foreach (var collider in Found)
            {
                if (matters(collider.Node))
                    return true;
            }
        }

        return false;
    }
}
