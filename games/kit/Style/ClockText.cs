namespace Pluvo.Kit;

/// <summary>Writes a time as minutes and seconds. The seconds are rounded, but never up to 60: 59.7 s is 0:59.</summary>
public static class ClockText
{
    public const string Spaced = " : ";

    public static string Of(float time, string separator = ":") => $"{(int)(time / 60)}{separator}{Seconds(time):00}";

    /// <summary>
    /// Whether a time reads as the one that is shown, if any, so that a running clock need not make a new text every frame.
    /// </summary>
    public static bool ReadAlike(float? shown, float time) =>
        shown is { } other && (int)(other / 60) == (int)(time / 60) && Seconds(other) == Seconds(time);

    private static int Seconds(float time) => Math.Min(59, (int)MathF.Round(time % 60, MidpointRounding.AwayFromZero));
}
