/// <summary>Carries the parents' time window between the key store and its two sliders.</summary>
public sealed class HourControl : Component
{
    public Slider initialHourSlider = null!;
    public Slider finalHourSlider = null!;

    public void OnClickHrIn()
    {
        Services.Analytics.Send("UI:Parents:SaveConfig");
        // Steps become HHMM numbers: step 33 gives 33 / 4 * 100 + 1 * 15 = 815, and step 96 gives
        // 2359.
        int start = TimeWindow.TimeOf((int)initialHourSlider.Value);
        int end = TimeWindow.TimeOf((int)finalHourSlider.Value);
        float hours = TimeWindow.HoursBetween(start, end);
        Services.Analytics.Send($"Parental:HourEnd:{end}", hours);
        Services.Analytics.Send($"Parental:HourStart:{start}", hours);
        // TryLoad reads a stored end of 0 as 2359, so the end is compared in that form. Equal
        // times are refused and nothing is saved.
        if (start == (end > 0 ? end : TimeWindow.LastMinute))
        {
            Log.Info("Formato invalido");
            return;
        }

        Services.Keys.Save(HubKeys.InitialHour, $"{start}");
        Services.Keys.Save(HubKeys.FinalHour, $"{end}");
        ProfileCopy.Send(new() { [HubKeys.InitialHour] = $"{start}", [HubKeys.FinalHour] = $"{end}" });
    }

    protected override void OnStart()
    {
        // Without two sound times the sliders stay as they were built. A stored end of 0 arrives
        // here as 2359 and so lands on step 96.
        if (!TimeWindow.TryLoad(out int start, out int end))
            return;
        initialHourSlider.Value = TimeWindow.StepOf(start);
        finalHourSlider.Value = TimeWindow.StepOf(end);
    }
}
