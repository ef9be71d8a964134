/// <summary>Labels the two time sliders and keeps the end after the start. Moving one runs its handler in turn.</summary>
public sealed class hourControllreChange : Component
{
    public Slider sliderHourInitial = null!;
    public Slider sliderHourFinal = null!;
    public Label textChange = null!;
    public Label textChangeFinal = null!;

    private bool IsOutOfOrder => sliderHourInitial.Value >= sliderHourFinal.Value;

    public void Changed()
    {
        textChange.Text = TimeWindow.LabelOf((int)sliderHourInitial.Value);
        if (IsOutOfOrder)
            sliderHourFinal.Value = sliderHourInitial.Value + 1;
        // The end could go no further.
        if (IsOutOfOrder)
            sliderHourInitial.Value--;
    }

    public void ChangedFinal()
    {
        textChangeFinal.Text = TimeWindow.LabelOf((int)sliderHourFinal.Value);
        if (IsOutOfOrder)
            sliderHourInitial.Value = sliderHourFinal.Value - 1;
        if (IsOutOfOrder)
            sliderHourFinal.Value++;
    }
}
