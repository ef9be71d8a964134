namespace qz009fesko.Tests;

/// <summary>What a child does in the game, by pointer and key.</summary>
internal static class Child
{
    /// <summary>Where the steering finger comes down.</summary>
    public static readonly Vector2 Thumb = new(73, 90);

    public static TestApp Launch() => new TestApp(new ShooterModule()).LaunchFromHub(ShooterModule.BaseName);

    /// <summary>A level without the hub, the map or the tutorial.</summary>
    public static TestApp InLevel(int level = 2, int seed = 1)
    {
        var app = new TestApp(options => options with { Seed = seed }, new ShooterModule());
        app.OpenScene(ShooterModule.Open, ShooterModule.BaseName).Step(2);
        qz009Level_check.instance.set_level(level);
        app.Find<Scenes_Controller>().LoadLevel(level);
        return app.WaitForScene(ShooterModule.LevelName(level)).Step(2);
    }

    public static int Potion(int level) => qz009Storage.instance.get_store_value(level);

    extension(TestApp app)
    {
        public TestApp GoToTheMap(string button) => app.Tap(button).WaitForScene(ShooterModule.Map).Step(2);

        public TestApp Choose(int level) => app.Tap($"play-{level}").WaitForScene(ShooterModule.LevelName(level)).Step(2);

        public TestApp ReadTheTutorial(Action<int>? look = null)
        {
            for (int step = 1; app.Find<Gameplay_controller>().tutorial; step++)
            {
                look?.Invoke(step);
                app.Tap(step < 8 ? "next" : "play");
            }

            return app;
        }

        /// <summary>Follows the nearest cloud up and down until the flight ends, glancing at the screen now and then.</summary>
        /// <param name="taps">Whether the fire key is tapped at every glance, or just held.</param>
        /// <param name="keys">Whether the space key fires too, or only the mouse that steers.</param>
        public TestApp Fly(float glance = 0.35f, bool taps = true, Action? look = null, bool keys = true)
        {
            var (game, ship) = (app.Find<Gameplay_controller>(), app.Find<Player>().Node);
            taps &= keys;
            app.PressAt(Thumb);
            if (keys)
                app.KeyDown(Key.Space);
            for (double deadline = app.Seconds + 400; !game.HasEnded && app.Seconds < deadline; look?.Invoke())
            {
                var target = Node.FindAll<Flyer>()
                    .Where(flyer => flyer is StormCloud or Drop && flyer.Node.X > ship.X + 1)
                    .MinBy(flyer => flyer is Boss ? 0 : flyer.Node.X + (flyer is Drop ? 4 : 0));
                float gap = (target?.Node.Y ?? 0) - ship.Y;
                float steering = Math.Min(glance, Math.Abs(gap) / 5.5f);
                if (Math.Abs(gap) > 0.25f)
                    app.MoveTo(Thumb + new Vector2(0, 60 * Math.Sign(gap))).Wait(steering).MoveTo(Thumb);
                app.Wait(glance - steering);
                if (taps)
                    app.KeyUp(Key.Space).KeyDown(Key.Space);
            }

            return (keys ? app.KeyUp(Key.Space) : app).Release();
        }
    }
}
