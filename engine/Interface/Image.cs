namespace Pluvo.Engine;

/// <summary>Which way a partly filled image grows.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}

/// <summary>A picture, or a plain colour, in a rectangle. With neither it is invisible, but can still take presses.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Without a picture, it fills its rectangle with its colour.</summary>
    public bool IsSolid { get; set; }

    public Fit Fit { get; set; }

    /// <summary>A stretched picture keeps its proportions, centred in the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the borders of a sliced picture and the tiles of a tiled one.</summary>
    public float PatternScale { get; set; } = 1;

    /// <summary>How far a tiled picture has slid left and down, in tiles.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>How much of it shows, from 0 to 1. A sliced picture shortens, keeping both ends; others are cut.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    public Sprite? Shown => OverrideSprite ?? Sprite;

    /// <summary>Gives the rectangle the picture's own size.</summary>
    public void UseNativeSize() => Rect.Size = Shown?.Size ?? Rect.Size;

    protected internal override void Draw(Painter painter)
    {
        var (area, colour) = (Rect.Area, Colour * Tint);
        if (Fill <= 0 || colour.A <= 0)
            return;
        if (Shown is not { } sprite)
        {
            if (IsSolid)
                painter.Fill(Filled(area), colour);
            return;
        }

        if (KeepsAspect && Fit == Fit.Stretched)
            area = Area.Around(area.Centre, sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        if (Fit == Fit.Sliced)
            painter.Sliced(sprite, Filled(area), PatternScale, colour);
        else if (Fit == Fit.Tiled)
            painter.Tiled(sprite, Filled(area), sprite.Size * PatternScale, Scroll, colour);
        else if (Fill >= 1)
            painter.Picture(sprite, area, colour);
        else if (FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
            painter.Swept(sprite, area, Fill * (FillDirection == FillDirection.Clockwise ? 360 : -360), colour);
        else
            painter.Cropped(sprite, area, Filled(area), colour);
    }

    private Area Filled(Area area) => FillDirection switch
    {
        FillDirection.Rightwards => area with { Width = area.Width * Fill },
        FillDirection.Leftwards => area with { X = area.Max.X - area.Width * Fill, Width = area.Width * Fill },
        FillDirection.Upwards => area with { Height = area.Height * Fill },
        FillDirection.Downwards => area with { Y = area.Max.Y - area.Height * Fill, Height = area.Height * Fill },
        _ => area,
    };
}
