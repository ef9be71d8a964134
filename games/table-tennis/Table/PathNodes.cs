namespace qz010lotur;

/// <summary>The points of one arc of the ball's flight.</summary>
public sealed class PathNodes : Component
{
    public List<Vector3> nodes = [];
    public int nodeCount;

    /// <summary>The Catmull-Rom curve through the nodes. Unlike a <see cref="Spline"/>, it carries on past 1.</summary>
    public Vector3 PointAt(float fraction)
    {
        int spans = nodes.Count - 1;
        int i = Math.Min((int)(fraction * spans), spans - 1);
        float u = fraction * spans - i;
        var (b, c) = (nodes[i], nodes[i + 1]);
        var a = i > 0 ? nodes[i - 1] : 2 * b - c;
        var d = i + 1 < spans ? nodes[i + 2] : 2 * c - b;
        return 0.5f * ((-a + 3 * b - 3 * c + d) * u * u * u + (2 * a - 5 * b + 4 * c - d) * u * u + (c - a) * u + 2 * b);
    }
}
