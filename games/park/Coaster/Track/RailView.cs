namespace qz003pbilo;

/// <summary>Draws a rail along a curve of its object's own space, as short straight pieces.</summary>
public sealed class RailView : Drawable
{
    /// <summary>Pieces are laid closer than their length, so that bends show no gaps.</summary>
    private const float Overlap = 0.85f;

    public Sprite piece = null!;
    public Spline curve = null!;

    private (Vector2 Centre, float Angle)[] pieces = [];

    protected override void OnCreate()
    {
        pieces = new (Vector2, float)[(int)MathF.Ceiling(curve.Length / (piece.WorldSize.X * Overlap))];
        for (int i = 0; i < pieces.Length; i++)
        {
            var from = curve.AtShare((float)i / pieces.Length).XY;
            var to = curve.AtShare((i + 1f) / pieces.Length).XY;
            pieces[i] = ((from + to) / 2, (to - from).Angle);
        }
    }

    protected override void Draw(Painter painter)
    {
        var view = (painter.Camera ?? Camera.Main).View.Grown(piece.WorldSize.Y);
        var origin = Node.XY;
        foreach (var (centre, angle) in pieces)
        {
            if (view.Contains(origin + centre))
                painter.Picture(piece, centre, piece.WorldSize, angle, Colour);
        }
    }
}
