/*
 * Looks up the sorting phase's elements once, when constructed, so the canvas must already hold
 * them under these names. ShowPause lets the base class handle the shared panels and the elements
 * in InPlay, then adds the tutorial.
 */
namespace qz018tovikepraia;

/// <summary>The sorting's panels, found by name on its canvas.</summary>
public sealed class SortingPanels(Node canvas) : PhasePanels(canvas)
{
    private readonly Node pauseButtonInterlude = canvas["Pause_Button_Interlude"];
    private readonly Node helpButtonInterlude = canvas["Help_Button_Interlude"];
    private readonly Node highScoreLabel = canvas["HighScoreLabel"];
    private readonly Node scoreLabel = canvas["ScoreLabel"];
    private readonly Node timerLabel = canvas["TimerLabel"];

    public Node tutorialInterludio { get; } = canvas["TutorialInterludio"];

    public override Node blackScreen { get; } = canvas["BlackscreenT"];

    protected override Node[] InPlay =>
        [pauseButtonInterlude, helpButtonInterlude, highScoreLabel, scoreLabel, trashLabel, timerLabel];

    public override void ShowPause(bool paused, bool tutorial)
    {
        base.ShowPause(paused, tutorial);
        // The base hides the pause menu when tutorial is true, so a pause shows one or the other.
        tutorialInterludio.Active = paused && tutorial;
    }
}
