/*
 * Ends a run once and shows its result. PrepareEndGame, reached from a lost leaf or a missing
 * figure, freezes play, writes the panel's texts and sets a timer; AwaitEndPanel, called from
 * OnFrame while play is stopped, then drops the panel and later wakes its buttons. The timers use
 * unscaled time because the pause sets Time.Scale to 0.
 */
namespace qz011brane;

// The end of a run, and its panel.
public sealed partial class GameController
{
    public Node gameOver = null!;
    public Label gameOverCounter = null!;
    public Label gameOverResult = null!;
    public Label gameOverMessage = null!;
    public MenuCharacter gameOverChar = null!;
    public ButtonControl gameOverButtonRestart = null!;
    public ButtonControl gameOverButtonStages = null!;
    public ButtonControl? gameOverButtonNext;

    /// <summary>The panel starts to fall after half of this.</summary>
    public float endGameDelay;

    /// <summary>Seconds of the fall. The buttons answer from its middle on.</summary>
    public float gameOverFallDelay;

    /// <summary>The end has been triggered.</summary>
    private bool checkedPlayer;
    private bool willEndGame;
    private float endGameTime;
    private bool gameOverFalling;
    private float gameOverFallTime;

    /// <summary>The end panel has begun to fall.</summary>
    public event Action? Ended;

    /// <summary>A single picture never passes, whatever it is worth.</summary>
    public bool HasPassed => collectedSheets > 1 && points >= pointsToWin;

    /// <summary>
    /// Several causes can report the same end, even in one frame, so checkedPlayer lets only the
    /// first through. It stays set, which also keeps PauseGame from resuming the run.
    /// </summary>
    public void PrepareEndGame()
    {
        if (checkedPlayer)
            return;
        willEndGame = checkedPlayer = true;
        PauseGame(pause: true);
        UpdateGameOverTexts();
        ToggleHudButtons(enable: false);
        // With an endGameDelay of 2, the panel starts to fall 1 second from now.
        endGameTime = Time.UnscaledNow + endGameDelay / 2;
    }

    public void EndGame()
    {
        gameOver.MoveTo(Vector2.Zero, gameOverFallDelay).Unscaled();
        (gameOverFalling, gameOverFallTime) = (true, Time.UnscaledNow + gameOverFallDelay / 2);
        Ended.Notify();
    }

    public void SetGameOverButtons()
    {
        gameOverButtonRestart.canBePressed = gameOverButtonStages.canBePressed = true;
        gameOverButtonNext?.canBePressed = true;
    }

    /// <summary>
    /// Picks result, message and face by the score. No or one picture uses the entry of that
    /// number; a failed run uses result 2 and messages 2 to 4, a pass with a stage to follow 3 and
    /// 5 to 7, a pass on the last stage 4 and 8 to 10. At 10 points a picture and 50 to win, five
    /// pictures pass.
    /// </summary>
    public void UpdateGameOverTexts()
    {
        var (stages, texts) = (qz011braneSceneController.instance, qz011braneDataController.instance);
        bool hasNext = HasPassed && stages.getStageId() < qz011braneSceneController.StageCount;
        var (result, message, face) =
            collectedSheets <= 1 ? (collectedSheets, texts.GetEndingMessages(collectedSheets), MenuCharacter.Sad)
            : !HasPassed ? (2, Tally(first: 2), MenuCharacter.Neutral)
            : hasNext ? (3, Tally(first: 5), MenuCharacter.Cheerfull)
            : (4, Tally(first: 8), MenuCharacter.Cheerfull);
        if (HasPassed)
            stages.AdvanceLastStage();

        gameOverButtonNext?.Node.Active = hasNext;
        gameOverCounter.Text = $"{points} Pontos";
        gameOverMessage.Text = message ?? "";
        gameOverResult.Text = texts.GetEndingResults(result) ?? "";
        gameOverChar.SetSprite(face);
        qz011braneSoundController.instance.PlayGameOverSfx(face);

        // Without its words, the sentence would be bare digits.
        string? Tally(int first) => texts.GetEndingMessages(first) is { } opening
            ? opening + collectedSheets + texts.GetEndingMessages(first + 1) + points + texts.GetEndingMessages(first + 2)
            : null;
    }

    private void AwaitEndPanel()
    {
        if (willEndGame && Time.UnscaledNow >= endGameTime)
        {
            EndGame();
            willEndGame = false;
        }
        else if (gameOverFalling && Time.UnscaledNow >= gameOverFallTime)
        {
            SetGameOverButtons();
            gameOverFalling = false;
        }
    }
}
