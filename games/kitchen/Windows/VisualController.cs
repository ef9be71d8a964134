/*
 * Sets a window and the overlay in the same call, and lets the game go on when a window closes.
 * Closing the tutorial calls TutorialRoutine on the GameController, and closing either ending
 * calls InitiateNextLevel.
 */
namespace qz030Kizmorada;

/// <summary>The score and the windows of the game scene. Every window comes and goes with the dimming overlay.</summary>
public sealed class VisualController : Component
{
    public Label textScore = null!;
    public Label levelClearScore = null!;
    public WindowPanel windowFume = null!;
    public WindowPanel windowPause = null!;
    public WindowPanel windowGameClear = null!;
    public WindowPanel windowGameOver = null!;
    public WindowTutorial windowTutorial = null!;

    public static VisualController? instance { get => field.Live; private set; }

    public void UpdateTextScore(int score) => textScore.Text = $"{score}";

    public void TooglePause(bool value)
    {
        if (value)
            windowTutorial.TurnOff();
        windowFume.IsOn = windowPause.IsOn = value;
    }

    public void ToogleTutorial(bool value)
    {
        windowFume.IsOn = value;
        if (value)
        {
            // The panel is turned off directly, because TooglePause(false) would also take away
            // the overlay that was just turned on.
            windowPause.TurnOff();
            windowTutorial.TurnOn();
        }
        else
        {
            windowTutorial.TurnOff();
            GameController.instance?.TutorialRoutine();
        }
    }

    public void ToogleWin(bool value, int score)
    {
        ShowEnding(windowGameClear, value);
        if (!value)
            return;
        qz030SoundController.instance.PlaySfxVictory();
        // A negative score leaves the label's earlier text as it is.
        if (score >= 0)
            levelClearScore.Text = $"{score}";
    }

    /// <summary>For the window's button: without a score it can only close.</summary>
    public void ToogleWin(bool value)
    {
        if (!value)
            ShowEnding(windowGameClear, false);
    }

    public void ToogleLoose(bool value)
    {
        ShowEnding(windowGameOver, value);
        if (value)
            qz030SoundController.instance.PlaySfxLoose();
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Passing false does more than hide the window: it also asks for the next level, after a win
    /// and a loss alike, so it is no plain way to reset the display.
    /// </summary>
    private void ShowEnding(WindowPanel window, bool value)
    {
        windowFume.IsOn = window.IsOn = value;
        if (!value)
            GameController.instance?.InitiateNextLevel();
    }
}
