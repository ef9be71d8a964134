namespace qz018tovikepraia;

/// <summary>The buttons that either phase has, for a display to dress.</summary>
public sealed class PhaseMenu
{
    public required Button pauseButton;
    public required Button helpButton;
    public required Button restartButton;
    public required Button returnButton;
    public required Button homeButton;
    public required Button sfxButton;
    public required Button musicButton;
    public required Button tutorialButton;
    public required Image tutorialImg;
    public required Confirmation restart;
    public required Confirmation backToMainMenu;
}
