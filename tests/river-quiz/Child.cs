/*
 * Gives the river quiz tests a child's actions: choosing a stage, starting, tapping leaves and
 * waiting for the end. The extension methods return the app, so a whole visit can be chained. A
 * usual run goes through ChooseStage, Start, Hop and DriftAway, while AtTheRiver skips the menus.
 * Run and Figure search the scene at each use, because a restart replaces the controller and a
 * kept reference would point to a dead one.
 */
namespace qz011brane.Tests;

/// <summary>Ways of playing, by pointer alone.</summary>
internal static class Child
{
    public const string Friends = RiverQuizModule.FriendsId;
    public const string Signs = RiverQuizModule.SignsId;

    public static GameController Run => Node.Find<GameController>()!;

    public static Player Figure => Node.Find<Player>()!;

    public static TestApp Launch(string id) => new TestApp(new RiverQuizModule()).LaunchFromHub(id);

    /// <summary>The frozen river without the hub. The set-up comes before the controller's first frame.</summary>
    public static TestApp AtTheRiver(Action<GameController>? setUp = null)
    {
        var app = new TestApp(new RiverQuizModule()).OpenScene(RiverQuizModule.Game, Friends).Step(2);
        if (setUp is null)
            return app;
        var first = Run;
        // The first controller has already had its frames. Restarting and waiting for it to die
        // gives a new one that can still be changed before it reads its settings.
        qz011braneSceneController.instance.RestartStage();
        app.WaitUntil(() => !first.IsAlive);
        setUp(Run);
        return app.Step(2);
    }

    public static List<Leaf> Column(int id) => Node.FindAll<Leaf>().FindAll(leaf => leaf.getColumnId() == id);

    extension(TestApp app)
    {
        public TestApp ChooseStage(int stage) =>
            app.WaitForScene(RiverQuizModule.Stages).Tap($"stage-{stage}").WaitForScene(RiverQuizModule.Game);

        public TestApp Start() => app.Wait(0.3f).Tap("play").WaitUntil(() => Run.getGameRunning());

        public TestApp Touch(Leaf leaf) => app.TapAt(app.PointOf(leaf.Node));

        /// <summary>Waits for each next column to come into view, thinks for so long, and taps.</summary>
        public TestApp Hop(int times, bool right = true, float thinking = 0.3f)
        {
            for (int i = 0; i < times; i++)
            {
                // The current column moves on when a tap is accepted, not on landing, so hops can
                // be queued: from column 0, three hops tap columns 1, 2 and 3.
                int next = Figure.getCurrentColumn() + 1;
                app.WaitUntil(() => Column(next).Exists(leaf => leaf.Node.X < 6.2f)).Wait(thinking);
                app.Touch(Column(next).First(leaf => leaf.getCorrect() == right));
            }

            return app;
        }

        // The restart button can be pressed only once the end panel is ready, which makes it the
        // sign that the run is over.
        public TestApp DriftAway() => app.WaitUntil(() => Run.gameOverButtonRestart.canBePressed, 60).Wait(0.6f);
    }
}
