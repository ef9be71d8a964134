namespace qz018tovikepraia;

/// <summary>The panels and labels that a phase shows and hides.</summary>
public abstract class PhasePanels(Node canvas)
{
    public Node pauseMenu { get; } = canvas["PauseMenu"];

    public Node restartConfirmation { get; } = canvas["RestartConfirmation"];

    public Node backToMainMenuConfirmation { get; } = canvas["BackToMainMenuConfirmation"];

    public Node trashLabel { get; } = canvas["TrashLabel"];

    public abstract Node blackScreen { get; }

    /// <summary>What is only in view during play.</summary>
    protected abstract Node[] InPlay { get; }

    public virtual void ShowPause(bool paused, bool tutorial)
    {
        pauseMenu.Active = paused && !tutorial;
        blackScreen.Active = paused;
        foreach (var element in InPlay)
            element.Active = !paused;
    }
}
