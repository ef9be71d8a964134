namespace Pluvo.Engine;

/// <summary>An upright rectangle, y up, given by its bottom left corner and its size.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public static Area Between(Vector2 a, Vector2 b) => At(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Area At(Vector2 corner, Vector2 size) => new(corner.X, corner.Y, size.X, size.Y);

    public static Area Around(Vector2 centre, Vector2 size) => At(centre - size / 2, size);

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public bool Overlaps(Area other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Area Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest area around this one once it is transformed.</summary>
    public Area Transformed(in Matrix4x4 matrix)
    {
        var size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
