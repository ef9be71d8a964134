/*
 * Gives the balloon tests their ways to play, as extensions of TestApp that return the app so that
 * moves can be chained. PlaySlowly ties them together: NextStops picks what to drag through, Trace
 * drags and leaves the pointer down, and Release lifts it. What is on screen is looked up in the
 * live scene.
 */
namespace qz008pamin.Tests;

/// <summary>Ways of playing, by pointer alone.</summary>
internal static class Child
{
    /// <summary>
    /// Looked up at each use, so after a change of scene it is the new level's; where there is none
    /// it gives null despite the mark.
    /// </summary>
    public static Canvas_Controller Hud => Node.Find<Canvas_Controller>()!;

    public static TestApp Launch() =>
        new TestApp(new BalloonsModule()).LaunchFromHub(BalloonsModule.BaseName).WaitForScene(BalloonsModule.Open);

    /// <summary>A level without the hub, past its tutorials.</summary>
    public static TestApp InLevel(int level) =>
        new TestApp(new BalloonsModule()).OpenScene(BalloonsModule.Level(level), BalloonsModule.BaseName).PassTutorials();

    extension(TestApp app)
    {
        public bool ShowsResults => app.CanTap("results/face/exits/replay");

        public TestApp Choose(int level) => app.Tap($"level-{level}/play").WaitForScene(BalloonsModule.Level(level));

        public TestApp PassTutorials(Action<string>? look = null)
        {
            // The first level has a second bar, which is tapped after the first.
            string[] bars = Hud.level == 1 ? ["tutorial", "spider-tutorial"] : ["tutorial"];
            foreach (string bar in bars)
            {
                app.WaitUntil(() => Screen.Area.Contains(app.Find(bar).XY)).Wait(1.1f);
                look?.Invoke(bar);
                app.Tap(bar);
            }

            return app;
        }

        public TestApp Replay() => app.Tap("results/face/exits/replay").Step();

        /// <summary>Drags through the objects at so many pixels a second, following them as they move, and stays down.</summary>
        public TestApp Trace(IEnumerable<Node> stops, float speed = 3000)
        {
            foreach (var stop in stops)
            {
                // A pointer already down carries on its drag, so stops traced in turn make one
                // stroke until the caller releases.
                if (!Input.Pointer.IsHeld)
                    app.PressAt(app.PointOf(stop));
                // The target is read again on each pass because it may move, and a stop that is
                // destroyed on the way is given up.
                while (stop.IsAlive && Vector2.Distance(Input.Pointer.Position, app.PointOf(stop)) > 12)
                    app.MoveTo(Maths.Approach(Input.Pointer.Position, app.PointOf(stop), speed * World.FrameTime));
            }

            return app;
        }

        /// <summary>Plays until the level is decided, slowly and with no eye for the spider.</summary>
        public TestApp PlaySlowly(Action<int>? beforeLifting = null)
        {
            var hud = Hud;
            // Passes that find nothing to trace also count as drags, since continue still runs the
            // increment.
            for (int drags = 1; !Over(); drags++)
            {
                // Waiting for the end too keeps a level decided meanwhile from hanging the wait;
                // both are checked again after the pause, in which things may have changed.
                app.WaitUntil(() => Over() || NextStops() is not null).Wait(0.4f);
                if (NextStops() is not { } stops || Over())
                    continue;
                app.Trace(stops, speed: hud.level == 1 ? 300 : 450);
                beforeLifting?.Invoke(drags);
                app.Release();
            }

            Assert.True(hud.life > 0, $"Level {hud.level} was lost at {hud.acertos} hits.");
            return app.WaitUntil(() => app.ShowsResults);

            bool Over() => hud.acertos >= hud.level_max_points || hud.life == 0;
        }

        public TestApp TouchTheSpider() => app.Trace([app.Find(Tags.Enemy)]).Step().Release();
    }

    public static Node[] DotsOf(Sequence sequence) => [.. sequence.Dots().Select(dot => dot.Node)];

    /// <summary>
    /// Without a sequence, takes a piece at either side, clear of the middle and the edges: X of -5
    /// will do, 1 or 8 will not. Null means there is nothing to trace yet.
    /// </summary>
    private static Node[]? NextStops() => Node.Find<Sequence>() is { } sequence
        ? DotsOf(sequence)
        : Node.FindAll<ZonedPiece>().Find(piece => !piece.to_destroy && Math.Abs(piece.Node.X) is > 1.8f and < 7.6f)?.Zones;
}
