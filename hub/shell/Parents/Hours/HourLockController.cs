/// <summary>Shows the lock if its scene opens outside the parents' window. It does not follow the clock afterwards.</summary>
public sealed class HourLockController : Component
{
    private static readonly Colour btnColor = Colour.White;
    private static readonly Colour txtColor = Colour.Black;

    public Node hourLock = null!;
    public Button buttonParental = null!;
    public Label textParental = null!;

    private static bool IsOutsideWindow()
    {
        int now = Time.OfDay.Hour * 100 + Time.OfDay.Minute;
        return Services.Keys.LoadString(HubKeys.UseControl, HubDefaults.UseControl) == "true"
            && TimeWindow.TryLoad(out int start, out int end)
            && (now < start || now > end);
    }

    protected override void OnStart()
    {
        hourLock.Active = IsOutsideWindow();
        if (!hourLock.Active)
            return;
        buttonParental.Face?.Colour = btnColor;
        textParental.Colour = txtColor;
    }
}
