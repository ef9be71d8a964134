namespace Pluvo.Engine;

/// <summary>A collider of any outline that does not cross itself, hollows included.</summary>
public sealed class HitPolygon : Collider
{
    /// <summary>The corners in the node's own units, either way round. To reshape, assign a new array.</summary>
    public Vector2[] Points { get; set; } = [];

    private Vector2[]? described;

    private protected override Vector2 Stretch => Vector2.One;

    private protected override Outline Describe(Outline? current)
    {
        if (current is not null && described == Points)
            return current;
        described = Points;
        return Outline.Polygon(Points);
    }
}
