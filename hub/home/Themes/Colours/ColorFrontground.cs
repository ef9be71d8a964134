/// <summary>Paints its element in the theme's front colour, the pale one.</summary>
public sealed class ColorFrontground : ThemePainter
{
    protected override Colour? ThemeColour => ColorHelper.GetFrontgroundColor();
}
