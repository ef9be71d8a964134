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

    /// <summary>Lets go this far before a sharp bend, until past its second node or slow.</summary>
    private const float LookAhead = 6;
    private const float SlowEnough = 7;
    private const float RoadHalfWidth = 3.3f;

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

        /// <summary>Lets go on the way into each sharp bend, and holds on again once in it or slow, to the line or until then.</summary>
        public TestApp DriveWithCare(Func<bool>? until = null) => app.Drive(Careful, until);

        /// <summary>
        /// Does as <see cref="DriveWithCare"/>, but each time well after seeing it, and now and then lets go or holds on for
        /// no reason at all.
        /// </summary>
        public TestApp DriveCarelessly(int seed, float lateBy = 0.4f)
        {
            var dice = new Random(seed);
            var (seen, seenAt, wrongUntil) = (true, 0.0, 0.0);
            return app.Drive(car =>
            {
                bool careful = Careful(car);
                if (careful != seen)
                    (seen, seenAt) = (careful, app.Seconds);
                bool wanted = app.Seconds - seenAt >= lateBy ? seen : !seen;
                if (app.Seconds > wrongUntil + 4 && dice.NextSingle() < 0.01f)
                    wrongUntil = app.Seconds + 0.6f;
                return app.Seconds < wrongUntil ? !wanted : wanted;
            });
        }

        /// <summary>
        /// Does only what the screen says, each time this late, as a slow child would: holds on, as the how-to says, lets go
        /// while the sign over the car is up, and holds on whenever the hand shows.
        /// </summary>
        public TestApp FollowTheSigns(float lateBy = 0.5f, Func<bool>? until = null)
        {
            var sign = Road.Player.Get<BendWarning>();
            var hand = Node.Find<RaceShow>()!.hand;
            var (seen, seenAt) = (false, double.NegativeInfinity);
            return app.Drive(_ =>
            {
                bool letGo = sign.IsShown && !hand.Active;
                if (letGo != seen)
                    (seen, seenAt) = (letGo, app.Seconds);
                return app.Seconds - seenAt >= lateBy ? !seen : seen;
            }, until);
        }

        /// <summary>Holds on or lets go, as the child wants, every other frame, to the line or until then.</summary>
        private TestApp Drive(Func<Car, bool> holds, Func<bool>? until = null)
        {
            var car = Road.Player;
            bool down = false;
            while (!car.hasFinished && until?.Invoke() != true)
            {
                if (holds(car) != down)
                {
                    down = !down;
                    _ = down ? app.Accelerate() : app.Release();
                }

                app.Step(2);
            }

            return down ? app.Release() : app;
        }
    }

    /// <summary>Whether a careful child holds on: not on the way into a sharp bend, nor towards a snowball, while fast.</summary>
    private static bool Careful(Car car)
    {
        var nodes = Road.path.nodes;
        var sharp = BendWarning.SharpCorners(nodes.ConvertAll(node => node.XY));
        int count = nodes.Count, next = car.currentNode;
        bool slow = car.Get<Body>().Velocity.Length() < SlowEnough;
        if (!slow && Node.FindAll<SnowBall>().Exists(ball => IsInTheWay(car, ball.Node)))
            return false;
        int corners = 0;
        while (corners < count && sharp[(next - 1 - corners + count) % count])
            corners++;
        if (corners > 0)
            return corners > 1 || slow;
        float ahead = Vector2.Distance(car.Node.XY, nodes[next].XY);
        for (int i = next; ahead < LookAhead; i = (i + 1) % count)
        {
            if (sharp[i])
                return slow;
            ahead += Vector2.Distance(nodes[i].XY, nodes[(i + 1) % count].XY);
        }

        return true;
    }

    /// <summary>Whether something is on the road a little ahead of the car.</summary>
    private static bool IsInTheWay(Car car, Node thing)
    {
        var seen = car.Node.ToLocal(thing.Position);
        return seen.X is > 0 and < LookAhead * 1.5f && Math.Abs(seen.Y) < RoadHalfWidth;
    }
}
