namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>
/// Lets a key of the keyboard stand for the button on its object. No window covers a key, so it minds the pause.
/// </summary>
public sealed class Shortcut : Component
{
    public Key key;

    public event Action? Struck;

    protected override void OnFrame()
    {
        if (!Input.WentDown(key) || PhaseController.instance.isPaused)
            return;
        Get<PressFeedback>().Face.Bump(0.85f);
        Struck.Notify();
    }
}
