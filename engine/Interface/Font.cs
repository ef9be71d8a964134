using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>A bold face from the system: the first of a list of families that is installed.</summary>
public sealed class Font(string name, params string[] families) : Asset(name)
{
    public static Font Rounded { get; } = new("rounded", "Quicksand", "Arial Rounded MT Bold", "Comic Sans MS");

    internal SKTypeface Typeface => field ??= Choose();

    private SKTypeface Choose()
    {
        foreach (string family in families)
        {
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family)
                return face;
        }

        return SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold) ?? SKTypeface.Default;
    }
}
