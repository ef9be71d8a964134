namespace qz032tarquela;

/// <summary>The centre line of a road: a polygon whose corners, all multiples of 45°, are rounded off.</summary>
internal sealed class Circuit
{
    public const float Radius = 7;
    public const float HalfWidth = 3.3f;
    public const float BendAngle = 45;

    private const float BendLength = Radius * BendAngle * Maths.ToRadians;

    /// <summary>Anticlockwise. The first point is the start line, in the middle of the lowest straight.</summary>
    public Circuit(params Vector2[] points)
    {
        var at = points[0];
        for (int i = 1; i < points.Length; i++)
        {
            float heading = (points[i] - points[i - 1]).Angle;
            float turn = Maths.Turn(heading, (points[(i + 1) % points.Length] - points[i]).Angle);
            float cut = Radius * MathF.Tan(Math.Abs(turn) / 2 * Maths.ToRadians);
            at = Append(new Stretch(at, heading, Vector2.Distance(at, points[i]) - cut, 0));
            for (int bend = 0; bend < MathF.Round(Math.Abs(turn) / BendAngle); bend++)
                at = Append(new Stretch(at, heading + bend * BendAngle * Math.Sign(turn), BendLength, Math.Sign(turn)));
        }

        Append(new Stretch(at, 0, Vector2.Distance(at, points[0]), 0));
    }

    public List<Stretch> Stretches { get; } = [];

    public float Length { get; private set; }

    public Vector2 Start => Stretches[0].From;

    /// <summary>The point so far along the lap, and so far to the driver's left.</summary>
    public Vector2 PointAt(float distance, float left = 0)
    {
        var (stretch, along) = Locate(distance);
        return stretch.PointAt(along) + Maths.Direction(stretch.HeadingAt(along) + 90) * left;
    }

    public float HeadingAt(float distance)
    {
        var (stretch, along) = Locate(distance);
        return stretch.HeadingAt(along);
    }

    /// <summary>Evenly spaced points round the lap, the last of them on the start line.</summary>
    public Vector2[] Trace(float spacing, float left = 0)
    {
        int count = (int)(Length / spacing);
        return [.. Enumerable.Range(1, count).Select(i => PointAt(Length * i / count, left))];
    }

    private (Stretch Stretch, float Along) Locate(float distance)
    {
        distance = Maths.Wrap(distance, Length);
        foreach (var stretch in Stretches)
        {
            if (distance <= stretch.Length)
                return (stretch, distance);
            distance -= stretch.Length;
        }

        return (Stretches[0], 0);
    }

    private Vector2 Append(Stretch stretch)
    {
        Stretches.Add(stretch);
        Length += stretch.Length;
        return stretch.PointAt(stretch.Length);
    }

    /// <summary>A straight, or one bend to the left (<paramref name="Side"/> 1) or to the right (-1).</summary>
    public readonly record struct Stretch(Vector2 From, float Heading, float Length, int Side)
    {
        public float HeadingAt(float along) => Heading + Side * along / Radius * Maths.ToDegrees;

        public Vector2 PointAt(float along) => Side == 0
            ? From + Maths.Direction(Heading) * along
            : From + (Maths.Direction(Heading + 90) - Maths.Direction(HeadingAt(along) + 90)) * Side * Radius;
    }
}
