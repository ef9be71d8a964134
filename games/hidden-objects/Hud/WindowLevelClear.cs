namespace PluvoGames.Games.QZ031;

/// <summary>A window that reports the run's score, after a level or after the last.</summary>
public sealed class WindowLevelClear : Component
{
    public Label textScore = null!;

    public WindowPanel window { get; private set; } = null!;

    public void TurnOn(int score)
    {
        textScore.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        window.TurnOn();
    }

    public void TurnOff() => window.TurnOff();

    protected override void OnCreate() => window = Get<WindowPanel>();
}
