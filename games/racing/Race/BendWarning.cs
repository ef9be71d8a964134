namespace qz032tarquela;

/// <summary>
/// Tells the child when to let go: over the car on its way into a sharp bend, too fast for it, a sign and a hand that lets go
/// take the place of the car's marker, until it is halfway round. At full throttle such a bend throws the car into the verge.
/// The sign goes as soon as the car is slow enough for the bend: a car let go of steers less and less, and one told to let
/// go until it was round would coast to a stop in the bend with the sign still up.
/// </summary>
public sealed class BendWarning : Component
{
    /// <summary>A bend that turns this far in all, in degrees, is sharp.</summary>
    public const float SharpTurn = 80;

    /// <summary>How far ahead of a sharp bend, along the road, the sign shows.</summary>
    public const float LookAhead = 9;

    /// <summary>Less than this turn at a node, in degrees, is a straight.</summary>
    private const float Straight = 5;

    /// <summary>Units a second over <see cref="bendSpeed"/> before the sign comes back, so that it does not flicker.</summary>
    private const float Comeback = 1;

    public Car car = null!;
    public Node sign = null!;
    public Node marker = null!;

    /// <summary>Units a second: a car no faster than this is slow enough for a sharp bend, and is not told to let go.</summary>
    public float bendSpeed;

    private List<Node>? nodes;
    private bool[] sharp = [];

    /// <summary>Whether the sign is up.</summary>
    public bool IsShown => sign.Active;

    /// <summary>The nodes at which a path turns, in bends that turn by <see cref="SharpTurn"/> or more in all.</summary>
    public static bool[] SharpCorners(IReadOnlyList<Vector2> nodes)
    {
        int count = nodes.Count;
        var turns = new float[count];
        for (int i = 0; i < count; i++)
            turns[i] = Math.Abs(TurnAt(nodes, i));

        var sharp = new bool[count];
        for (int first = 0; first < count; first++)
        {
            if (turns[first] < Straight || turns[(first - 1 + count) % count] >= Straight)
                continue;
            var (end, total) = (first, 0f);
            while (end - first < count && turns[end % count] >= Straight)
                total += turns[end++ % count];
            for (int i = first; i < end && total >= SharpTurn; i++)
                sharp[i % count] = true;
        }

        return sharp;
    }

    /// <summary>How far a path turns at a node, in degrees: positive to the left.</summary>
    public static float TurnAt(IReadOnlyList<Vector2> nodes, int i)
    {
        int count = nodes.Count;
        var (before, at, after) = (nodes[(i - 1 + count) % count], nodes[i], nodes[(i + 1) % count]);
        return Maths.Turn((at - before).Angle, (after - at).Angle);
    }

    protected override void OnLateFrame()
    {
        float speed = car.Get<Body>().Velocity.Length();
        bool shown = car.currentRoad is { raceOpen: true } road && !car.hasFinished && road.host.CanAdvance()
            && speed > bendSpeed + (sign.Active ? 0 : Comeback) && ShouldLetGo(road);
        sign.Active = shown;
        marker.Active = !shown;
    }

    private bool ShouldLetGo(Road road)
    {
        if (!ReferenceEquals(nodes, road.path.nodes))
            (nodes, sharp) = (road.path.nodes, SharpCorners(road.path.nodes.ConvertAll(node => node.XY)));

        // Halfway round a bend, the way out is in sight and the throttle may go down again.
        int count = nodes.Count, next = car.currentNode;
        int passed = 0;
        while (passed < count && sharp[(next - 1 - passed + count) % count])
            passed++;
        if (passed > 0)
            return passed == 1;

        float ahead = Vector2.Distance(car.Node.XY, nodes[next].XY);
        for (int i = next; ahead < LookAhead; i = (i + 1) % count)
        {
            if (sharp[i])
                return true;
            ahead += Vector2.Distance(nodes[i].XY, nodes[(i + 1) % count].XY);
        }

        return false;
    }
}
