/*
 * Drives the beach game through taps, drags and waits, so that tests read as play. Launch enters
 * through the hub while At opens one scene directly, and the extension methods chain on the app
 * they return. Steer holds the decision loop of a run; RunCarefully and RunIntoThings differ in
 * the worth they give to what lies ahead.
 */
namespace qz018tovikepraia.Tests;

/// <summary>Ways of playing, by pointer alone.</summary>
internal static class Child
{
    /// <summary>Where the finger rests: clear of the buttons, with room to go up and down.</summary>
    private static readonly Vector2 Grip = new(900, 330);

    public static GameControllerNew Runner => GameControllerNew.instance!;

    /// <summary>
    /// Takes the single controller when there is one and the newer one otherwise, so Sort works
    /// with both.
    /// </summary>
    public static SortingRules Sorter => (SortingRules?)GameController.instance ?? GameControllerNew2.instance!;

    public static TestApp Launch() => new TestApp(new BeachModule()).LaunchFromHub(BeachModule.BaseName);

    public static TestApp At(string scene) => new TestApp(new BeachModule()).OpenScene(scene, BeachModule.BaseName).Step(2);

    extension(TestApp app)
    {
        public TestApp SkipToTheBeach()
        {
            app.Tap("play").WaitForScene(BeachModule.Story).Tap("skip");
            if (GameData.GetFirstTimePlaying())
                app.Tap("ok");
            return app.WaitForScene(BeachModule.Runner).Step();
        }

        /// <summary>
        /// Steers for the lane that looks best, thinking again every so many seconds; with dice, it sometimes heads for
        /// any lane instead.
        /// </summary>
        public TestApp Steer(
            Func<PoolObject, float> worth, Func<bool> until, float reaction = 0.4f, Random? dice = null, float mistakes = 0)
        {
            var chain = Runner.playerController.Node;
            float start = chain.Y;
            var lanes = Runner.course.spawnerController.spawnerPoints.ConvertAll(place => place.Node.Y);
            app.PressAt(Grip);
            for (double deadline = app.Seconds + 300; app.Scene == BeachModule.Runner && !until();)
            {
                Assert.True(app.Seconds < deadline, "The run never came to what was wanted.");
                var ahead = Node.FindAll<PoolObject>().FindAll(thing => thing is not ExtraObj && thing.Node.X > chain.X - 0.6f);
                // With nothing ahead this is 0, the sums below are empty, and the lane closest to
                // the chain wins.
                float nearest = ahead.Select(thing => thing.Node.X).DefaultIfEmpty().Min();
                // Without dice the comparison with null is false, so the best lane is taken.
                // Distance costs 0.01 a unit and mostly breaks ties: a friend worth 5 that is 2
                // units away scores 4.98 and beats an empty lane.
                float lane = dice?.NextDouble() < mistakes ? lanes[dice.Next(lanes.Count)] : lanes.MaxBy(y => -0.01f * Math.Abs(y - chain.Y)
                    + ahead.Where(thing => thing.Node.X < nearest + 1 && Math.Abs(thing.Node.Y - y) < 0.1f).Sum(worth));
                // A unit is 100 pixels, measured from where the chain stood at the press: a lane
                // 0.5 above that means 50 pixels above Grip.
                app.MoveTo(Grip + new Vector2(0, 100 * (lane - start)), reaction / 2).TryWaitUntil(until, reaction / 2);
            }

            return app.Release();
        }

        public TestApp RunCarefully(Func<bool> until) =>
            app.Steer(thing => thing is Obstacle item ? item.Get<HitBox>().Trigger ? item.quantity : -10 : 5, until);

        /// <summary>Heads for bonus piles and obstacles, and avoids friends.</summary>
        public TestApp RunIntoThings(Func<bool> until) =>
            app.Steer(thing => thing is Obstacle item ? item.Get<HitBox>().Trigger ? 1 : 10 + item.quantity : -5, until);

        public TestApp Sort(bool right = true, float reaction = 0.35f)
        {
            app.WaitUntil(() => Sorter.canClickOnTrashCan).Wait(reaction);
            // The wrong bin is the next type, wrapping round: piece 2 goes to bin 0.
            int type = (Sorter.trashChoosen + (right ? 0 : 1)) % 3;
            return app.Tap(Node.FindAll<TrashCan>().Single(bin => bin.trash == type));
        }

        public TestApp LeaveByTheCorner() =>
            app.Tap("to the start").Tap("check").WaitForScene(BeachModule.Open)
                .LeaveBy("home");
    }
}
