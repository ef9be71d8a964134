namespace Pluvo.Engine;

/// <summary>The widths of a picture's four edges, in pixels.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top);

/// <summary>A picture. Its size is in logical pixels, however finely its texture was made.</summary>
public sealed class Sprite(string name, Texture texture, Vector2 size) : Asset(name)
{
    public Texture Texture { get; } = texture;

    public Vector2 Size { get; } = size;

    /// <summary>The point that sits on the object's position, as a share of the size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that keep their size when the picture is sliced.</summary>
    public Edges Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Where the picture is not empty, as shares of its size from the top left. Only that much is drawn.</summary>
    public Area Ink { get; init; } = new(0, 0, 1, 1);

    /// <summary>The part of the texture that it shows, as shares of the texture's size from the top left.</summary>
    public Area Window { get; private init; } = new(0, 0, 1, 1);

    /// <summary>Its size in world units.</summary>
    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>A part of this picture, given in its pixels from the bottom left, as a picture of its own.</summary>
    public Sprite Cut(string name, Area part) => new(name, Texture, part.Size)
    {
        PixelsPerUnit = PixelsPerUnit,
        Window = Area.At(Window.PointAt(new Vector2(part.X, Size.Y - part.Max.Y) / Size), Window.Size * part.Size / Size),
    };
}
