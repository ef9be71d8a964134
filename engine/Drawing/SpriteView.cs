namespace Pluvo.Engine;

/// <summary>How a picture fills a size other than its own.</summary>
public enum Fit
{
    Stretched,

    /// <summary>The middle stretches and the borders keep their size.</summary>
    Sliced,
    Tiled,
}

/// <summary>Shows a picture in the world, from both sides, with its pivot on the object.</summary>
public class SpriteView : Drawable
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public Fit Fit { get; set; }

    /// <summary>In local units; none means the picture's own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>How far a tiled picture has slid left and down, in tiles.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>It turns to face the camera, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>What it covers in its object's own space.</summary>
    public Area LocalBounds => Unflipped.Transformed(Flip);

    /// <summary>The upright box around it in the world.</summary>
    public Area Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    private Matrix4x4 Flip => Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1);

    private Area Unflipped
    {
        get
        {
            var size = Size ?? Sprite?.WorldSize ?? Vector2.Zero;
            return Area.At(-size * (Sprite?.Pivot ?? new Vector2(0.5f)), size);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (FacesCamera && painter.Camera is { } camera)
        {
            var turn =
                Matrix4x4.CreateRotationZ(Node.Angle * Maths.ToRadians) * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);
            painter.UseSpace(Flip * Matrix4x4.CreateScale(Node.WorldScale) * turn * Matrix4x4.CreateTranslation(Node.Position));
        }
        else if (FlipX || FlipY)
        {
            painter.UseSpace(Flip * Node.WorldMatrix);
        }

        if (Fit == Fit.Sliced)
            painter.Sliced(Sprite, Unflipped, 1 / Sprite.PixelsPerUnit, Colour);
        else if (Fit == Fit.Tiled)
            painter.Tiled(Sprite, Unflipped, Sprite.WorldSize, Scroll, Colour);
        else
            painter.Picture(Sprite, Unflipped, Colour);
    }
}
