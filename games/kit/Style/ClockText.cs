namespace Pluvo.Kit;

/// <summary>Writes a time as minutes and seconds. The seconds are rounded, but never up to 60: 59.7 s is 0:59.</summary>
public static class ClockText
{
    public static string Of(float time, string separator = ":") => $"{(int)(time / 60)}{separator}{Seconds(time):00}";

    /// <summary>Whether two times read the same, so that a running clock need not make a new text every frame.</summary>
    public static bool ReadAlike(float one, float other) =>
        (int)(one / 60) == (int)(other / 60) && Seconds(one) == Seconds(other);

    private static int Seconds(float time) => Math.Min(59, (int)MathF.Round(time % 60, MidpointRounding.AwayFromZero));
}
