namespace PluvoGames.Games.Match3;

/// <summary>Opens the windows over a dimmer and tells the rules. Time itself goes on, and so does a cascade.</summary>
public sealed class VisualController : Component
{
    public WindowPanel windowFume = null!;
    public WindowPause windowPause = null!;
    public WindowTutorial windowTutorial = null!;
    public WindowHome windowHome = null!;
    public WindowConfirm windowConfirm = null!;

    public static VisualController? instance { get => field.Live; private set; }

    public GameStates currentState => GameController.instance!.GetCurrentGameState();

    public void TurnPauseOn() => Interrupt(GameStates.Paused, windowPause);

    public void TurnTutorialOn() => Open(GameStates.Tutorial, windowTutorial);

    public void TurnHomeOn() => Interrupt(GameStates.Home, windowHome);

    public void TurnConfirmOn() => Open(GameStates.Confirm, windowConfirm);

    public void ResumeGame()
    {
        GameController.instance!.GameStateUpdate(GameStates.Excecuting);
        windowFume.TurnOff();
    }

    protected override void OnCreate() => instance = this;

    /// <summary>Two fingers can work both of the display's buttons at once, and windows must not stack.</summary>
    private void Interrupt(GameStates state, GeneralWindow window)
    {
        if (currentState == GameStates.Excecuting)
            Open(state, window);
    }

    private void Open(GameStates state, GeneralWindow window)
    {
        if (currentState == GameStates.FinalMessage)
            return;
        GameController.instance!.GameStateUpdate(state);
        windowFume.TurnOn();
        window.TurnOn();
    }
}
