/*
 * Plays the climb by looking at the stage and pressing the side buttons. Until repeats one turn
 * while its goal is unmet: it waits until she can jump, then spends a power or calls Move. Move
 * has Look refill the lists of walls, prizes and dangers, lets Best compare moves by simulating
 * them with Fly, and then holds and releases a button. The lists describe a single moment, so Look
 * must run before every Best.
 */
namespace qz012kelmo.Tests;

/// <summary>
/// A practised player: she looks two moves ahead for coins and a clear way, and acts through the buttons alone.
/// </summary>
internal sealed class Climber(TestApp app)
{
    /// <summary>
    /// Obstacles are grown by this much, which lets the flight be reckoned for a single point.
    /// </summary>
    private const float Radius = 0.42f;
    private const float HopHeight = 2;
    private const float Stride = 0.25f;
    /// <summary>
    /// Stands for a hop in place of an angle; the flights tried start above 9 degrees, so the two
    /// can't be confused.
    /// </summary>
    private const float Hop = -1;

    private readonly List<Area> walls = [];
    private readonly List<(Vector2 At, float Worth)> prizes = [];
    private readonly List<Area> dangers = [];
    private float bridge;

    /// <summary>
    /// Found once, at construction, so a climber serves one game scene and a replay needs a new
    /// one.
    /// </summary>
    public StageController Stage { get; } = app.Find<StageController>();

    public bool UsesPowers { get; set; } = true;

    /// <summary>With these dice she dawdles two seconds before each move, and lets go up to a third of a second off.</summary>
    public Random? Clumsiness { get; init; }

    public int PowersUsed { get; private set; }

    private bool IsReady => Stage.player is { aim: not null, canBackJump: true } heroine && heroine.Node.Y < 1;

    /// <summary>Climbs until the goal holds, which may be in the middle of a move.</summary>
    public TestApp Until(Func<bool> goal, float seconds = 240)
    {
        for (double end = app.Seconds + seconds; ;)
        {
            app.WaitUntil(() => goal() || Stage.gameLost || IsReady);
            // Asked before the check for a loss, so that a goal may itself include losing.
            if (goal())
                return app;
            Assert.False(Stage.gameLost || app.Seconds > end, $"Stopped at level {Stage.level} with {Stage.score} coins.");
            if (UsesPowers && Stage.energy > 0)
            {
                app.Tap("power").TryWaitUntil(goal, 0.5f);
                PowersUsed++;
            }
            else
                Move(Stage.player!);
        }
    }

    private void Move(Player heroine)
    {
        // The wait comes before the look, or the plan would rest on things that have since moved.
        app.Wait(Clumsiness is null ? 0 : 2);
        Look();
        int facing = Side.Sign(heroine.aimDir);
        float angle = Best(heroine.Node.XY, facing, depth: 2).Angle;
        if (angle != Hop && Clumsiness is { } dice)
            angle = Math.Clamp(angle + dice.Between(-1, 1) * heroine.aimSpeed / 3, heroine.aimMinAngle, heroine.aimMaxAngle);
        var button = app.PointOf(app.Find(angle == Hop ? Side.Opposite(heroine.aimDir) : heroine.aimDir));
        // For a hop the condition holds at once, which makes it a short tap; for a flight the
        // button is held until the arrow comes within 0.4 degrees, or three seconds pass.
        app.PressAt(button).TryWaitUntil(() => angle == Hop || Math.Abs(heroine.aimAngle - angle) < 0.4f, 3);
        app.Release().Step();
    }

    private void Look()
    {
        walls.Clear();
        prizes.Clear();
        dangers.Clear();
        bridge = Stage.wallControl.checkpointReached ? float.MaxValue : Stage.wallControl.checkpoint?.Y ?? float.MaxValue;
        foreach (var node in Stage.wallControl.childrenObjs)
        {
            var shape = node.Get<Collider>();
            if (node.Tag is Tags.Wall or Tags.Pillar)
                walls.Add(shape.Bounds.Grown(Radius));
            else if (node.Tag is Tags.Coin or Tags.PowerUp)
                prizes.Add((node.XY, node.Tag == Tags.Coin ? 10 : 15));
            else if (node.Tag == Tags.Hazard && shape.Enabled)
                dangers.Add(Area.Around(node.XY, shape.Bounds.Grown(Radius + 0.1f).Size + Swing(node)));
        }

        // Widens the danger by two ranges on either side, for she may see the hazard at one end of
        // its swing: with a moveRange of 0.5 the area grows by 2 in all, 1 each way.
        static Vector2 Swing(Node hazard) => hazard.GetOrNull<HazSine>() is { } swing
            ? 4 * swing.moveRange * (swing.vertical ? Vector2.UnitY : Vector2.UnitX)
            : default;
    }

    /// <summary>
    /// Tries a hop and a fan of flights and returns the one worth most, counting the best move
    /// after it. Depth 2 tries 19 flights, from 11 to 47 degrees, and depth 1 only 6, which keeps
    /// the search small.
    /// </summary>
    private (float Angle, float Worth) Best(Vector2 from, int facing, int depth)
    {
        (float Angle, float Worth) best = (Hop, float.MinValue);
        bool onPillar = Math.Abs(from.X) < 1.2f;
        for (float angle = 9; angle < 48; angle += depth == 2 ? 2 : 6)
        {
            // The first round, at 9 degrees, stands for the hop and not for a flight.
            bool hops = angle == 9;
            var (to, worth) = !hops ? Fly(from, Maths.Direction(angle) * new Vector2(facing, 1), 30)
                : onPillar ? Fly(from, new(-facing, 0), 2 * Math.Abs(from.X), stops: false)
                : Fly(from, Vector2.UnitY, HopHeight, stops: false);

            // Height is worth a little, and far more with the wave close behind.
            bool prizeAhead = prizes.Exists(prize => prize.At.Y > from.Y && prize.At.Y < from.Y + 9);
            // A climb of 5 is worth 20 with the wave close, -0.5 while prizes lie within 9 above,
            // so that she doesn't rush past them, and otherwise 5.
            worth += (to.Y - from.Y) * (Stage.waveMeter.dist > 0.35f ? 4 : prizeAhead ? -0.1f : 1);
            worth -= hops && onPillar ? 3 : 0;
            if (depth > 1 && to.Y < bridge - 1)
            {
                // Prizes taken by this move are hidden from the next one, or they would count
                // twice, and are put back before another angle is tried.
                var taken = prizes.FindAll(prize => Passes(from, to, prize.At));
                taken.ForEach(prize => prizes.Remove(prize));
                // Later gains count for nine tenths, so a coin now beats the same coin a move
                // later. She faces the other way after every move but a hop up an outer wall.
                worth += 0.9f * Best(to, hops && !onPillar ? facing : -facing, depth - 1).Worth;
                prizes.AddRange(taken);
            }

            if (worth > best.Worth)
                best = (hops ? Hop : angle, worth);
        }

        return best;
    }

    private (Vector2 End, float Worth) Fly(Vector2 from, Vector2 heading, float reach, bool stops = true)
    {
        var (at, worth) = (from, 0f);
        for (float flown = 0; flown < reach && at.Y < bridge - 0.8f; flown += Stride)
        {
            var next = at + heading * Stride;
            // Leaves before the step is taken, so the end returned lies just outside the wall.
            if (stops && walls.Exists(wall => wall.Contains(next)))
                break;
            at = next;
            worth -= dangers.Exists(danger => danger.Contains(next)) ? 200 : 0;
        }

        return (at, worth + prizes.Sum(prize => Passes(from, at, prize.At) ? prize.Worth : 0));
    }

    private static bool Passes(Vector2 from, Vector2 to, Vector2 point)
    {
        // The lower bound keeps a move of no length from dividing by zero; the share is then 0 and
        // the distance is measured from the start.
        float share = Vector2.Dot(point - from, to - from) / Math.Max((to - from).LengthSquared(), 0.01f);
        return Vector2.Distance(Maths.Mix(from, to, share), point) < 0.85f;
    }
}
