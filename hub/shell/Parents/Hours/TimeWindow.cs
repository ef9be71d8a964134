using System.Globalization;

namespace Pluvo.Hub;

/// <summary>The times of the parents' window: HHMM numbers in the store, quarter-hour steps on the sliders.</summary>
public static class TimeWindow
{
    public const int LastStep = 96;
    public const int LastMinute = 2359;

    /// <summary>The stored window. An end of 0 stands for the day's last minute.</summary>
    /// <returns>False if a time is missing or not a number.</returns>
    public static bool TryLoad(out int start, out int end)
    {
        bool isSound = TryLoad(HubKeys.InitialHour, out start) & TryLoad(HubKeys.FinalHour, out end);
        end = end == 0 ? LastMinute : end;
        return isSound;
    }

    /// <summary>The step at or before a time; the day's last minute is the last step.</summary>
    public static int StepOf(int time) => time >= LastMinute ? LastStep : time / 100 * 4 + Math.Min(time % 100 / 15, 3);

    public static int TimeOf(int step) => step >= LastStep ? LastMinute : step / 4 * 100 + step % 4 * 15;

    /// <summary>The last step reads "24:00", although it is saved as 23:59.</summary>
    public static string LabelOf(int step) => $"{step / 4:00}:{step % 4 * 15:00}";

    public static float HoursBetween(int start, int end) => (MinutesOf(end) - MinutesOf(start)) / 60f;

    private static int MinutesOf(int time) => time / 100 * 60 + time % 100;

    private static bool TryLoad(string key, out int time) =>
        int.TryParse(Services.Keys.LoadString(key, ""), CultureInfo.InvariantCulture, out time);
}
