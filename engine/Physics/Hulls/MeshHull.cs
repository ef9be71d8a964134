namespace Pluvo.Engine;

/// <summary>Triangles that stop rays on one side only: the side from which their corners run clockwise.</summary>
public sealed class MeshHull : Hull
{
    // A ray along the seam of two triangles must not slip between them.
    private const float Seam = 1e-5f;

    /// <summary>In the node's own units.</summary>
    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    internal override float? Cast(Vector3 origin, Vector3 direction)
    {
        var world = Node.WorldMatrix;
        float? nearest = null;
        for (int i = 0; i + 2 < Triangles.Length; i += 3)
        {
            var corner = Vector3.Transform(Vertices[Triangles[i]], world);
            var first = Vector3.Transform(Vertices[Triangles[i + 1]], world) - corner;
            var second = Vector3.Transform(Vertices[Triangles[i + 2]], world) - corner;
            var normal = Vector3.Cross(first, second);
            var facing = -Vector3.Dot(direction, normal);
            if (facing <= 0)
                continue;

            var distance = Vector3.Dot(origin - corner, normal) / facing;
            var swing = Vector3.Cross(origin - corner, direction);
            var (u, v) = (Vector3.Dot(second, swing) / facing, -Vector3.Dot(first, swing) / facing);
            if (distance >= 0 && u >= -Seam && v >= -Seam && u + v <= 1 + Seam && !(nearest <= distance))
                nearest = distance;
        }
        return nearest;
    }
}
