using System.Globalization;

namespace qz032tarquela;

/// <summary>How the race's numbers are written.</summary>
public static class RaceTexts
{
    /// <summary>Minutes, seconds and hundredths, none of them rounded up.</summary>
    public static string Clock(float seconds) => string.Create(
        CultureInfo.InvariantCulture, $"{(int)seconds / 60}:{(int)seconds % 60:00}:{(int)(seconds * 100) % 100:00}");

    public static string Lap(int playerLap, int laps) => $"{Math.Min(playerLap + 1, laps)}/{laps}";

    public static string Score(int score) => score.ToString(CultureInfo.InvariantCulture);
}
