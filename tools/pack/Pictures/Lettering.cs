using SkiaSharp;

namespace Pluvo.Pack;

/// <summary>The bold rounded face in which pictures are lettered: the first of the house's choices that the system has.</summary>
internal static class Lettering
{
    private static readonly string[] Choices = ["Quicksand", "Arial Rounded MT Bold", "Comic Sans MS"];

    public static string Family { get; } = Choices.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault("sans-serif");
}
