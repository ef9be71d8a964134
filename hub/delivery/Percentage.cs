using System.Globalization;

namespace Pluvo.Hub;

/// <summary>Percentages as the loading screens keep and show them: two decimals at most, halves to even.</summary>
internal static class Percentage
{
    public static float Round(double percent) => (float)Exact(percent);

    public static string Text(double percent) => Exact(percent).ToString("0.##", CultureInfo.InvariantCulture);

    // Through a float, so that 12.345f counts as a half and not as a hair beside one.
    private static decimal Exact(double percent) => Math.Round((decimal)(float)percent, 2, MidpointRounding.ToEven);
}
