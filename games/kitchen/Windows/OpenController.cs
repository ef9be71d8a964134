/*
 * Switches the tutorial window and its overlay together; WindowTutorial calls back here to close
 * both when it is not in the game and its paging passes an end.
 */
namespace qz030Kizmorada;

/// <summary>Opens and closes the tutorial of the opening screen.</summary>
public sealed class OpenController : Component
{
    public WindowPanel windowFume = null!;
    public WindowTutorial windowTutorial = null!;

    public static OpenController? instance { get => field.Live; private set; }

    public void ToogleTutorial(bool value)
    {
        windowFume.IsOn = value;
        if (value)
            windowTutorial.TurnOn();
        else
            windowTutorial.TurnOff();
    }

    protected override void OnCreate() => instance = this;
}
