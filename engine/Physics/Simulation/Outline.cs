/*
 * Local corners stay fixed while the library shapes built from them are rewritten in world
 * coordinates by Place. Point, ray and overlap tests therefore pass the identity transform, and
 * they answer for the last placement, so Place must run before them whenever the node has moved. A
 * concave polygon becomes several convex pieces, and the queries go through these pieces one by
 * one. An outline without area contains nothing and stops no ray.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Aether = nkast.Aether.Physics2D.Common;

namespace Pluvo.Engine;

/// <summary>A collider's geometry as convex pieces in world coordinates, refitted in place when it moves.</summary>
internal sealed class Outline
{
    private const float LeastArea = 1e-8f;

    // No corners stands for the unit circle.
    private readonly Vector2[][] corners;
    /// <summary>
    /// Starts as the zero matrix, with HasArea false, so an outline that was never placed answers
    /// no to points and rays.
    /// </summary>
    private Matrix3x2 placement;

    private Outline(Vector2[][] corners)
    {
        this.corners = corners;
        // Piece i is built from corners[i], and Fit relies on the two arrays staying in step.
        Pieces = Array.ConvertAll(corners, NewPiece);
    }

    public Shape[] Pieces { get; }
    public Matrix3x2 Placement => placement;
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }
    public Area Bounds => Area.Between(Min, Max);
    public bool HasArea { get; private set; }

    public static Outline Circle() => new([[]]);

    /// <summary>A convex outline whose corners run counter-clockwise.</summary>
    public static Outline Convex(Vector2[] corners) => new([corners]);

    public static Outline Polygon(Vector2[] points)
    {
        // Fewer than three points enclose nothing. With no pieces, HasArea stays false wherever
        // the outline is placed.
        if (points.Length < 3)
            return new([]);
        var whole = new Aether.Vertices(points.Select(point => point.ToSolver()));
        whole.ForceCounterClockWise();
        // The corners are read back from a PolygonShape so that they are kept as the library
        // arranges them, because Fit later writes them into such a shape by index.
        var pieces = Triangulate.ConvexPartition(whole, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: false)
            .Where(piece => piece.Count >= 3 && piece.GetArea() > LeastArea)
            .Select(piece => new PolygonShape(piece, 0).Vertices.Select(corner => corner.ToEngine()).ToArray());
        return new([.. pieces]);
    }

    public void Place(Matrix3x2 world)
    {
        if (world == placement)
            return;
        placement = world;
        // The determinant is the factor by which the matrix scales areas, so a node scaled to 0 on
        // one axis has no area, and its bounds shrink to its position.
        HasArea = Pieces.Length > 0 && MathF.Abs(world.GetDeterminant()) > LeastArea;
        Min = Max = world.Translation;
        if (!HasArea)
            return;

        var identity = Aether.Transform.Identity;
        for (int i = 0; i < Pieces.Length; i++)
        {
            // The bounds are computed from the refitted shape, so Fit has to come first.
            Fit(Pieces[i], i, world);
            Pieces[i].ComputeAABB(out var box, ref identity, 0);
            // The first piece replaces the position set above. Merging with it would stretch the
            // bounds to the node's origin even when the outline lies away from it.
            Min = i == 0 ? box.LowerBound.ToEngine() : Vector2.Min(Min, box.LowerBound.ToEngine());
            Max = i == 0 ? box.UpperBound.ToEngine() : Vector2.Max(Max, box.UpperBound.ToEngine());
        }
    }

    /// <summary>Rewrites a shape as one piece seen through a matrix. The library's own setters would allocate.</summary>
    public void Fit(Shape shape, int piece, Matrix3x2 matrix)
    {
        var (xAxis, yAxis) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        if (shape is CircleShape circle)
        {
            circle.Position = matrix.Translation.ToSolver();
            // A circle remains a circle under uneven scale and takes the longer axis: scaled by
            // (2, 1), the unit circle gets radius 2.
            circle.Radius = MathF.Max(xAxis.Length(), yAxis.Length());
            return;
        }

        var polygon = (PolygonShape)shape;
        var points = corners[piece];
        // A mirror turns the corners clockwise, and the library needs them the other way.
        var mirrored = matrix.GetDeterminant() < 0;
        for (int i = 0; i < points.Length; i++)
        {
            var from = points[mirrored ? points.Length - 1 - i : i];
            // For four mirrored corners, i = 0 runs from corner 3 to 2, and i = 3 from corner 0 to
            // (8 - 2 - 3) % 4 = 3, which closes the loop backwards.
            var to = points[(mirrored ? 2 * points.Length - 2 - i : i + 1) % points.Length];
            var edge = Vector2.Normalize(Vector2.TransformNormal(to - from, matrix));
            polygon.Vertices[i] = Vector2.Transform(from, matrix).ToSolver();
            // With corners counter-clockwise the outside lies to the right of each edge: a bottom
            // edge along (1, 0) gets the normal (0, -1). It is taken from the transformed edge
            // because uneven scale would tilt a transformed normal.
            polygon.Normals[i] = new(edge.Y, -edge.X);
        }
    }

    public bool Contains(Vector2 point)
    {
        // The bounds turn away most distant points before any piece is tested.
        if (!HasArea || point.X < Min.X || point.X > Max.X || point.Y < Min.Y || point.Y > Max.Y)
            return false;
        var identity = Aether.Transform.Identity;
        var probe = point.ToSolver();
        foreach (var piece in Pieces)
        {
            if (piece.TestPoint(ref identity, ref probe))
                return true;
        }
        return false;
    }

    /// <summary>Finds where the segment first enters the outline, as a fraction of its length.</summary>
    public bool Cast(Vector2 from, Vector2 to, out float fraction, out Vector2 normal)
    {
        (fraction, normal) = (float.MaxValue, default);
        // A segment of no length has no direction to cast along.
        if (!HasArea || from == to)
            return false;
        var identity = Aether.Transform.Identity;
        var ray = new RayCastInput { Point1 = from.ToSolver(), Point2 = to.ToSolver(), MaxFraction = 1 };
        foreach (var piece in Pieces)
        {
            if (piece.RayCast(out var hit, ref ray, ref identity, 0) && hit.Fraction < fraction)
                (fraction, normal) = (hit.Fraction, hit.Normal.ToEngine());
        }
        // Without a hit, fraction is still float.MaxValue, so this is false.
        return fraction <= 1;
    }

    /// <summary>
    /// Reads the pieces without looking at HasArea, so the caller must leave out outlines without
    /// area, as OverlapFinder does.
    /// </summary>
    public bool Overlaps(Outline other)
    {
        foreach (var mine in Pieces)
        {
            foreach (var theirs in other.Pieces)
            {
                // The library's overlap test allocates, and its manifolds now and then miss two polygons that do overlap.
                var overlap = mine is PolygonShape a && theirs is PolygonShape b
                    ? !Separates(a, b) && !Separates(b, a)
                    : Collide(mine, theirs, out _, out _);
                if (overlap)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Finds a point of contact and the normal there, which points towards the other outline.</summary>
    public bool Touches(Outline other, out Vector2 point, out Vector2 normal)
    {
        // The first touching pair of pieces supplies the answer, even if other pairs touch as
        // well.
        foreach (var mine in Pieces)
        {
            foreach (var theirs in other.Pieces)
            {
                if (Collide(mine, theirs, out point, out normal))
                    return true;
            }
        }
        point = normal = default;
        return false;
    }

    private static Shape NewPiece(Vector2[] corners)
    {
        // Matches the single empty array that Circle passes in.
        if (corners.Length == 0)
            return new CircleShape(1, 0);
        // Without the library's skin, shapes overlap exactly where they are seen to.
        return new PolygonShape(new Aether.Vertices(corners.Select(corner => corner.ToSolver())), 0) { Radius = 0 };
    }

    /// <summary>
    /// Looks for a side of the first polygon that has the whole other polygon in front of it.
    /// Overlaps asks both ways round, since the separating side may belong to either.
    /// </summary>
    private static bool Separates(PolygonShape polygon, PolygonShape other)
    {
        for (int i = 0; i < polygon.Vertices.Count; i++)
        {
            var (corner, normal) = (polygon.Vertices[i].ToEngine(), polygon.Normals[i].ToEngine());
            var clear = true;
            // Zero counts as clear, so squares spanning 0 to 1 and 1 to 2 only share an edge and
            // do not overlap.
            for (int j = 0; clear && j < other.Vertices.Count; j++)
                clear = Vector2.Dot(other.Vertices[j].ToEngine() - corner, normal) >= 0;
            if (clear)
                return true;
        }
        return false;
    }

    private static bool Collide(Shape a, Shape b, out Vector2 point, out Vector2 normal)
    {
        // The library takes a polygon and a circle in that order only, so the pair is exchanged
        // here and the normal turned back below.
        var swapped = a is CircleShape && b is PolygonShape;
        if (swapped)
            (a, b) = (b, a);

        var identity = Aether.Transform.Identity;
        var manifold = new Manifold();
        if (a is CircleShape circle)
            Collision.CollideCircles(ref manifold, circle, ref identity, (CircleShape)b, ref identity);
        else if (b is CircleShape otherCircle)
            Collision.CollidePolygonAndCircle(ref manifold, (PolygonShape)a, ref identity, otherCircle, ref identity);
        else
            Collision.CollidePolygons(ref manifold, (PolygonShape)a, ref identity, (PolygonShape)b, ref identity);

        ContactSolver.WorldManifold.Initialize(ref manifold, ref identity, a.Radius, ref identity, b.Radius,
            out var direction, out var points);
        point = points[0].ToEngine();
        normal = swapped ? -direction.ToEngine() : direction.ToEngine();
        // Without a contact point, the point and normal set above mean nothing, and only this
        // result counts.
        return manifold.PointCount > 0;
    }
}
