namespace PluvoGames.Games.Match3;

/// <summary>How the clock reads.</summary>
public static class Utility
{
    public static string ConvertTimeToText(float seconds) => ClockText.Of(seconds, ClockText.Spaced);
}
