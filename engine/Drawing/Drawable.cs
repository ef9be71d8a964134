namespace Pluvo.Engine;

/// <summary>
/// A component that is drawn: by sorting order, then from far to near, then by creation; in a group, by hierarchy.
/// </summary>
public abstract class Drawable : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }

    /// <summary>Higher is drawn later. It has no effect inside a <see cref="DrawGroup"/> or canvas.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Paints it, in its object's own space.</summary>
    protected internal abstract void Draw(Painter painter);
}
