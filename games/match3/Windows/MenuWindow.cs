namespace PluvoGames.Games.Match3;

/// <summary>A window whose buttons close it and then either resume the game or lead on.</summary>
public abstract class MenuWindow : Component, GeneralWindow
{
    /// <summary>Seconds for the window to get out of the way.</summary>
    public float callbackTimer = 0.15f;

    private WindowPanel window = null!;

    public void TurnOn() => window.TurnOn();

    public void TurnOff() => window.TurnOff();

    public void ClosePressed()
    {
        // With two fingers, a second button can be let go on a window that is already closing.
        if (!window.IsOn)
            return;
        TurnOff();
        VisualController.instance!.ResumeGame();
    }

    protected void CloseThen(Action next)
    {
        if (!window.IsOn)
            return;
        TurnOff();
        After(callbackTimer, next);
    }

    protected override void OnCreate() => window = Get<WindowPanel>();
}
