namespace Pluvo.Engine;

/// <summary>A stroke through points: a rope, a trail.</summary>
public sealed class LineView : Drawable
{
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 0.08f;

    /// <summary>The width at the last point, if it tapers.</summary>
    public float? EndWidth { get; set; }

    /// <summary>The points are the world's, not its object's own.</summary>
    public bool InWorldSpace { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (InWorldSpace)
            painter.UseSpace(Matrix4x4.Identity);
        for (int i = 1; i < Points.Count; i++)
            painter.Line(Points[i - 1], Points[i], Maths.Mix(Width, EndWidth ?? Width, i / (Points.Count - 1f)), Colour);
    }
}
