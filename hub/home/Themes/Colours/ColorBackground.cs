/// <summary>Paints its element in the theme's back colour, the strong one.</summary>
public sealed class ColorBackground : ThemePainter
{
    protected override Colour? ThemeColour => ColorHelper.GetBackgroundColor();
}
