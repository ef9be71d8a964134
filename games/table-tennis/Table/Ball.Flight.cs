namespace qz010lotur;

// Planning a shot and flying along it: from the hitter to a bounce on the table, and on past the receiver's paddle.
public sealed partial class Ball
{
    private const float ArcRise = 0.3f;
    private const float FirstArcEnd = 0.98f;

    /// <summary>Four nodes, from the hitter to the bounce. With a count below three the ball flies straight segments.</summary>
    public PathNodes m_arcPath1 = null!;

    /// <summary>Three nodes: the bounce, the receiver's paddle line and a point beyond it.</summary>
    public PathNodes m_arcPath2 = null!;

    private readonly List<Vector3> _path = [];
    private readonly List<HullHit> hits = [];
    private float _pathLength;
    private float _currentPathPos;

    /// <summary>The fraction travelled of the current arc.</summary>
    public float pathPoint { get; private set; }

    /// <summary>0 on the first arc, 1 on the second.</summary>
    public int currentPathIndex { get; private set; }

    /// <summary>The quarter of the table's width, from the left, in which the path ends.</summary>
    public int laneIndex { get; private set; }

    private GameCharacter Receiver => Match.GetOpponentOf(_lastTouch);

    /// <summary>Plans a path from where a ray along the direction meets the walls. With none, the old arcs stay.</summary>
    public void BuildPath()
    {
        shadowObject.Active = true;
        var start = Node.Position;
        _path.Clear();
        _path.Add(start);
        TableSetup.CastAtBoundaries(start, MovementDirection, hits);
        switch (hits.Count)
        {
            case 0:
                break;
            case 2:
                Log.Info("Only 2");
                var bounce = MidwayAfter(0);
                var side = bounce.X < Match.Table.X ? Receiver.minBallX : Receiver.maxBallX;
                CompletePath(bounce, Receiver.Paddle.Position.WithX(side.X));
                break;
            case 3 or 4:
                CompletePath(MidwayAfter(hits.Count - 3), hits[^1].Point);
                break;
            default:
                Log.Warning($"Weird... {hits.Count} hits");
                hits.ForEach(static hit => Log.Info(hit.Hull.Node.Name));
                CompletePath(WithinReach(Maths.Mix(start, hits[0].Point, 0.65f)), hits[0].Point);
                break;
        }
    }

    /// <summary>The point at a fraction of the straight segments' length.</summary>
    public Vector3 GetPathPosition(float p)
    {
        float distance = p * _pathLength;
        for (int i = 1; i < _path.Count; i++)
        {
            float length = Vector3.Distance(_path[i - 1], _path[i]);
            if (distance < length || i == _path.Count - 1)
                return Maths.Approach(_path[i - 1], _path[i], distance);
            distance -= length;
        }

        return Vector3.Zero;
    }

    public void Travel()
    {
        if (Status != BallStatus.InPlay || Hud.Pausado)
            return;
        float step = _currentSpeed / _pathLength * Time.Delta;
        if (m_arcPath1.nodeCount < 3)
        {
            _currentPathPos += step;
            Node.Position = GetPathPosition(_currentPathPos);
            return;
        }

        pathPoint += step;
        Node.Position = (currentPathIndex == 0 ? m_arcPath1 : m_arcPath2).PointAt(pathPoint);
        if (currentPathIndex == 0 && pathPoint > FirstArcEnd)
            (pathPoint, currentPathIndex) = (0, 1);
    }

    /// <summary>For a serve whose ray met no wall, and which has no arcs of its own to fall back on.</summary>
    private void AimStraightAtReceiver()
    {
        var end = Receiver.Paddle.Position;
        CompletePath(Maths.Mix(_path[0], end, 0.75f), end);
    }

    private Vector3 MidwayAfter(int hit) => (hits[hit].Point + hits[hit + 1].Point) / 2;

    private Vector3 WithinReach(Vector3 point) => point.WithX(Math.Clamp(point.X, Receiver.minBallX.X, Receiver.maxBallX.X));

    private void CompletePath(Vector3 bounce, Vector3 end)
    {
        var (start, table) = (_path[0], Match.Table);
        bounce = bounce.WithY(table.Y);
        end = WithinReach(end).WithY(Receiver.Paddle.Y);
        var beyond = 2 * end - bounce;
        _path.AddRange(bounce, end, beyond);
        _pathLength = Vector3.Distance(start, bounce) + 2 * Vector3.Distance(bounce, end);

        float offCentre = end.X - table.X;
        float lane = 0.5f * table.LocalScale.X;
        laneIndex = offCentre < -lane ? 0 : offCentre < 0 ? 1 : offCentre <= lane ? 2 : 3;

        var (first, second, rise) = (m_arcPath1.nodes, m_arcPath2.nodes, ArcRise * Vector3.UnitY);
        (first[0], first[3]) = (start, bounce);
        (first[1], first[2]) = (Maths.Mix(start, bounce, 0.35f) + rise, Maths.Mix(start, bounce, 0.65f) + rise);
        (second[0], second[1], second[2]) = (bounce, end, beyond.WithY(-0.11f * beyond.Y));
        (pathPoint, currentPathIndex) = (0, 0);
    }
}
