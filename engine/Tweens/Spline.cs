namespace Pluvo.Engine;

/// <summary>A smooth (Catmull-Rom) curve through points.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 24;

    private readonly Vector3[] points;
    private readonly float[] distances;

    private Spline(Vector3[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 3) * SamplesPerSpan + 1];
        var last = At(0);
        for (var i = 1; i < distances.Length; i++)
        {
            var next = At((float)i / (distances.Length - 1));
            distances[i] = distances[i - 1] + Vector3.Distance(last, next);
            last = next;
        }
    }

    public float Length => distances[^1];

    /// <summary>The curve from the first point to the last, through all of them.</summary>
    public static Spline Through(params ReadOnlySpan<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        return new([2 * points[0] - points[1], .. points, 2 * points[^1] - points[^2]]);
    }

    /// <summary>The curve from the second point to the last but one: the outer two only shape its ends.</summary>
    public static Spline Guided(params ReadOnlySpan<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 4);
        return new(points.ToArray());
    }

    /// <summary>The point at <paramref name="t"/> (held to 0..1), each span taking an equal share.</summary>
    public Vector3 At(float t)
    {
        var spans = points.Length - 3;
        var place = Math.Clamp(t, 0, 1) * spans;
        var i = Math.Min((int)place, spans - 1);
        var u = place - i;
        var (a, b, c, d) = (points[i], points[i + 1], points[i + 2], points[i + 3]);
        return 0.5f * ((((3 * (b - c) + d - a) * u + 2 * a - 5 * b + 4 * c - d) * u + c - a) * u + 2 * b);
    }

    /// <summary>The point after that share (held to 0..1) of the curve's length: constant speed.</summary>
    public Vector3 AtShare(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        float sample = found;
        if (found < 0)
            sample = ~found - 1 + (distance - distances[~found - 1]) / (distances[~found] - distances[~found - 1]);
        return At(sample / (distances.Length - 1));
    }
}
