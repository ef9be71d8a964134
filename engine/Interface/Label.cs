namespace Pluvo.Engine;

/// <summary>Text, wrapped and shrunk to fit its rectangle. A side of no length sets no limit.</summary>
public class Label : Graphic
{
    private Lettering? lettering;

    public string Text { get; set; } = "";

    /// <summary>The size in pixels that it has when it fits.</summary>
    public float FontSize { get; set; } = 32;

    public Font Font { get; set; } = Font.Rounded;

    public Anchor Alignment { get; set; }

    public bool Wraps { get; set; } = true;

    public bool ShrinksToFit { get; set; } = true;

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>How far the outline reaches beyond the letters, in pixels.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>The offset of the shadow in pixels, y up.</summary>
    public Vector2 Shadow { get; set; }

    public Colour ShadowColour { get; set; } = Colour.Black;

    /// <summary>Text between &lt;size=40&gt; and &lt;/size&gt; takes that size.</summary>
    public bool ReadsSizeTags { get; set; }

    /// <summary>What the text covers, in pixels of its object's own space.</summary>
    public Area TextArea => Current(lettering?.Look.Sharpness ?? 1).Area;

    /// <summary>Local units for each pixel.</summary>
    private protected virtual float Unit => 1;

    protected internal override void Draw(Painter painter)
    {
        if (Text == "" || Tint.A <= 0)
            return;
        var shown = Current(Math.Max(1.5f, MathF.Ceiling(painter.DeviceScale * 2) / 2));
        painter.Picture(
            shown.Picture, Area.At(shown.PictureArea.Min * Unit, shown.PictureArea.Size * Unit), Tint.WithAlpha(Tint.A * Alpha));
    }

    protected override void OnDestroy() => lettering?.Retire();

    private Lettering Current(float sharpness)
    {
        var look = new TextLook(
            Text, Font, FontSize, Rect.Area, Alignment, Wraps, ShrinksToFit, LineSpacing, ReadsSizeTags,
            Colour.WithAlpha(1), Outline, OutlineColour, Shadow, ShadowColour, sharpness);
        if (lettering is not null && lettering.Look == look)
            return lettering;
        lettering?.Retire();
        return lettering = new Lettering(look);
    }
}
