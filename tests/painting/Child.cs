/*
 * Plays the painting game for the tests with a simple greedy player. It reads positions straight
 * from the game's objects, but acts only through taps and keys. PaintBoard, EnterPortal and
 * WalkIntoPests each choose a goal, and StepTo turns it into one press and a wait. They are meant
 * to be called in the order of play: reach the board, paint it until the portal shows, then enter
 * the portal, since the later steps need what the earlier ones left on the board.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino.Tests;

/// <summary>Ways of playing, by pointer and key alone.</summary>
internal static class Child
{
    /// <summary>
    /// The y axis points up, so "up" adds 1. The names are also the names of the buttons on the
    /// on-screen pad.
    /// </summary>
    private static readonly (string Name, Key Key, Vector2 Way)[] Steps =
    [
        ("left", Key.Left, new(-1, 0)), ("up", Key.Up, new(0, 1)),
        ("right", Key.Right, new(1, 0)), ("down", Key.Down, new(0, -1)),
    ];

    public static PhaseController Phases => PhaseController.instance;

    public static PlayerController Jaci => Phases.playerController;

    /// <summary>
    /// Read from the controller at each use, so after a change of phase it is the new board and not
    /// one kept from before.
    /// </summary>
    public static BoardGrid Board => Phases.currentBoard;

    public static string[] Music => [.. Audio.Playing.Where(s => s.IsAudible && s.Name.Contains("/music")).Select(s => s.Name)];

    public static TestApp Launch() => new TestApp(new PaintingModule()).LaunchFromHub(PaintingModule.BaseName);

    /// <summary>The first board, reached without the hub's screens, as its count-down ends.</summary>
    public static TestApp AtTheBoard() =>
        new TestApp(new PaintingModule()).OpenScene(PaintingModule.Open, PaintingModule.BaseName).GoToTheBoard();

    extension(TestApp app)
    {
        public TestApp GoToTheBoard() => app.Tap("play").WaitForScene(PaintingModule.Cutscene).Tap("next").WaitForPlay();

        // canAttack is the sign that play has begun, and EnterPortal uses the same flag, once it
        // falls, as the sign that the board is over.
        public TestApp WaitForPlay() => app.WaitForScene(PaintingModule.InGame).Step().WaitUntil(() => Jaci.canAttack);

        public TestApp Leave() => app.Tap("home").LeaveBy("confirm home");

        /// <summary>Paints the board, picking up what lies near, and waits for the portal.</summary>
        /// <param name="pace">Seconds between presses.</param>
        /// <param name="slips">The share of presses that go anywhere.</param>
        public TestApp PaintBoard(float pace = 0.4f, float slips = 0, bool byKey = false, Action? afterStep = null)
        {
            // The fixed seed makes the same slips in each run, so a failure can be repeated.
            var whim = new Random(3);
            while (Board.paintedFloor.Count < Board.TotalTile)
            {
                // A lost phase would never be fully painted, so without this check the loop would
                // have no end.
                Assert.False(Phases.IsOver, $"Lost phase {Phases.currentPhase} with {Phases.currentTime} s left.");
                // She spends a charge only when a pest would be upon her by the next press.
                if (Jaci.Charges > 0 && IsThreatened(Jaci.Node.XY, pace))
                    _ = byKey ? app.Key(Key.Space) : app.Tap("attack");

                var bare = Enumerable.Range(0, Board.TotalTile).Where(Board.IsTilePainted).Select(PlaceOf);
                var near = Node.FindAll<Collectable>().Select(item => item.Node.XY).Where(place => Distance(place) <= 3);
                // Items within 3 steps come before tiles, even nearer ones: an item 3 steps off
                // beats a tile beside her. Each group is sorted by distance.
                var goal = near.OrderBy(Distance).Concat(bare.OrderBy(Distance)).First();
                // With slips at 0 the draw is never below it, so she goes for the goal each time.
                // At 0.1, about one press in ten heads for a random tile.
                app.StepTo(whim.NextSingle() < slips ? PlaceOf(whim.Next(Board.TotalTile)) : goal, pace, byKey);
                afterStep?.Invoke();
            }

            return app.WaitUntil(() => Node.Find<Portal>() is not null).Wait(0.2f);
        }

        /// <summary>Takes the rewards that the portal does not lie in the way of, and walks into it.</summary>
        public TestApp EnterPortal()
        {
            // The portal must already be there, as it is when PaintBoard returns; otherwise this
            // throws.
            var portal = Node.Find<Portal>()!.Node.XY;
            while (Jaci.canAttack)
                app.StepTo(Node.Find<Collectable>()?.Node.XY ?? portal, 0.3f, byKey: false);
            return app;
        }

        public TestApp GoToTheNextPhase() => app.EnterPortal().WaitUntil(() => Jaci.canAttack);

        /// <summary>Stands in the way of pests until they have taken all her health.</summary>
        public TestApp WalkIntoPests()
        {
            while (!Phases.IsOver)
            {
                var pest = Node.FindAll<Enemy>().MinBy(enemy => Distance(enemy.Node.XY));
                // With no pest about, the goal is her own place, yet StepTo still presses a
                // direction, so time goes on until another comes.
                app.StepTo(pest?.Node.XY ?? Jaci.Node.XY, 0.3f, byKey: false, careful: false);
            }

            return app;
        }

        private void StepTo(Vector2 goal, float pace, bool byKey, bool careful = true)
        {
            var here = Jaci.Node.XY;
            // The board is centred on the origin, and presses that would leave it are not
            // considered.
            var open = Steps.Where(step => Area.Around(Vector2.Zero, new(Board.boardSize)).Contains(here + step.Way));
            // Danger adds 10 to a step's distance but does not forbid it: a threatened step at 2
            // counts 12 and loses to a clear one at 4, yet if each way is threatened she still
            // moves. On a tie the first in the order left, up, right, down wins.
            var (name, key, _) = open.MinBy(step =>
                Vector2.Distance(here + step.Way, goal) + (careful && IsThreatened(here + step.Way, pace) ? 10 : 0));
            (byKey ? app.Key(key) : app.Tap($"pad/{name}")).Wait(pace);
        }
    }

    private static Vector2 PlaceOf(int tile) => new(Board.TilePosition(tile).X, Board.TilePosition(tile).Y);

    /// <summary>
    /// Counts steps along the grid, since she cannot move diagonally.
    /// </summary>
    private static float Distance(Vector2 place) => Math.Abs(place.X - Jaci.Node.X) + Math.Abs(place.Y - Jaci.Node.Y);

    /// <summary>
    /// Looks ahead in a straight line: a pest at 0 moving right at speed 2 will be at 0.8 after 0.4
    /// seconds, which threatens both tile 0 and tile 1. At 0.9 the reach is just under one tile,
    /// and pests that are running away do not count.
    /// </summary>
    private static bool IsThreatened(Vector2 place, float seconds) => Node.FindAll<Enemy>().Exists(pest =>
        !pest.running && Vector2.Distance(pest.Node.XY + pest.movementDir * pest.movementSpeed * seconds, place) < 0.9f);
}
