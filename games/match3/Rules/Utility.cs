namespace PluvoGames.Games.Match3;

/// <summary>How the clock reads.</summary>
public static class Utility
{
    public static string ConvertTimeToText(float seconds)
    {
        var time = MinutesAndSeconds(seconds);
        return $"{time.Minutes} : {time.Seconds:00}";
    }

    /// <summary>Seconds are rounded, but never up to 60.</summary>
    public static (int Minutes, int Seconds) MinutesAndSeconds(float seconds) =>
        ((int)MathF.Floor(seconds / 60), Math.Min(59, (int)MathF.Round(seconds % 60, MidpointRounding.AwayFromZero)));
}
