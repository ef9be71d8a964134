/*
 * Links the play screen to GameController in both directions. The button methods check the current
 * state and then only ask GameController for a new one; they touch no window themselves. The
 * display follows in OnStateEntered, which opens popups, resets the score or switches the goal
 * buttons according to the state just entered.
 */
namespace qz002quelt;

/// <summary>Drives the play screen's windows, buttons and score from the game's state.</summary>
public sealed class VisualController : StateListener
{
    /// <summary>The pause window.</summary>
    public WindowPanel windowFume = null!;
    public PopUpInstructions popupInstructions = null!;
    public PopupGameOver popupGameOver = null!;
    public ScoreCouter scoreCounter = null!;
    public List<ButtonGoal> listButtonGoal = [];

    public static VisualController instance { get => field.Live!; private set; }

    public void UpdateScoreCounter(int points, int kickups)
    {
        scoreCounter.UpdateTextPoints(points);
        scoreCounter.UpdateTextKickups(kickups);
    }

    public void ButtonRestartClicked()
    {
        if (gameState == GameStates.Running)
            GameController.instance.ChangeGameState(GameStates.Restarting);
    }

    public void ButtonInstructionsClicked()
    {
        if (gameState is GameStates.Running or GameStates.Paused)
            GameController.instance.ChangeGameState(GameStates.Tutorial);
    }

    public void ButtonPauseClicked()
    {
        // One button toggles: Running becomes Paused and Paused becomes Running, while any other
        // state ignores the press.
        if (gameState is GameStates.Running or GameStates.Paused)
            GameController.instance.ChangeGameState(gameState == GameStates.Running ? GameStates.Paused : GameStates.Running);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStateEntered()
    {
        // Set on every entry, so the pause window closes whichever way Paused is left, including
        // by opening the instructions.
        windowFume.IsOn = gameState == GameStates.Paused;
        switch (gameState)
        {
            case GameStates.Tutorial:
                popupInstructions.GoRight();
                break;
            case GameStates.AnimatingGoal:
                // SetOff clears canShoot, so further presses do nothing until Restarting turns the
                // buttons on again.
                listButtonGoal.ForEach(button => button.SetOff());
                break;
            case GameStates.GameOver:
                popupGameOver.GoRight();
                break;
            case GameStates.Restarting:
                scoreCounter.Restart();
                listButtonGoal.ForEach(button => button.Restart());
                break;
        }
    }
}
