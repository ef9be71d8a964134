/*
 * Draws the state of the play scene: bars, numbers, charge count, count-down and tutorial. Callers
 * reach it through instance and push each new value, and they also decide when a bar is in danger.
 * OnStart takes sizes, colours and shadows from Data and then applies the pad layout. The size of
 * the charge count is shared by OnStart, PopCharges and StopEffectCoroutine, which all bring it
 * back to Data.attackNumberText.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The play scene's interface. It keeps nothing of the game: the rules push their values in.</summary>
public sealed partial class UIController : Component
{
    private const float PopSeconds = 0.2f;

    private static UIController? uIController;

    public UIBarEffects timerEffect = null!, healthEffect = null!;
    public Image healthBar = null!, timer = null!;
    public Label scoreText = null!, phaseText = null!, highScoreText = null!;
    public Image attackCooldownImage = null!;
    public Button attackBtn = null!;
    public Label attackBtnQuantText = null!, attackMultiplierText = null!;
    public Image phaseStartCoutdown = null!;
    public SpriteView phaseStartCountdown01Rend = null!, phaseStartCountdown02Rend = null!, phaseStartCountdown03Rend = null!;
    public Node phaseStartCountdownHolder = null!;
    public Camera _camera = null!;
    public Node blockAllbuttons = null!;
    public SpriteView tutorialPhase1 = null!, tutorialPhase2 = null!;
    public Node tutorialObj = null!;

    /// <summary>
    /// Set only while a pop is under way; null lets the next one start.
    /// </summary>
    private Routine? effectRoutine;

    /// <summary>
    /// Keeps the found interface and searches again once that one is no longer live, since the
    /// static field outlasts a scene.
    /// </summary>
    public static UIController instance => (uIController = uIController.Live ?? Node.Find<UIController>())!;

    private static qz034Data Data => qz034Data.instance;

    private static qz034SoundController Sounds => qz034SoundController.instance(nameof(UIController));

    /// <summary>
    /// The fill is a share, so 3 of 4 gives 0.75. A max of zero does not throw, but float division
    /// then gives NaN or infinity.
    /// </summary>
    public void UpdateHpBar(float current, float max, bool danger)
    {
        healthBar.Fill = current / max;
        healthEffect.ToggleBlink(danger);
    }

    public void UpdateTimer(float current, float max, bool danger)
    {
        timer.Fill = current / max;
        timerEffect.ToggleBlink(danger);
    }

    public void PauseUI(bool pause)
    {
        healthEffect.Pause(pause);
        timerEffect.Pause(pause);
    }

    public void UpdatePhaseText(int phase) => phaseText.Text = $"{phase}";

    public void UpdateScoreText(float score) => scoreText.Text = $"{score}";

    public void UpdateHighScoreText(float highScore) => highScoreText.Text = $"{highScore}";

    public void UpdateAttackButtonText(int quant) => attackBtnQuantText.Text = $"{quant}";

    public void UpdateAttackCooldownImage(float current, float max) => attackCooldownImage.Fill = current / max;

    /// <summary>Pops the charge count, unless it is popping already.</summary>
    public void GetAttackCounterEffect() => effectRoutine ??= Run(PopCharges());

    /// <summary>
    /// A stopped routine does not reach its own last steps, so the normal sizes and the empty field
    /// are restored here.
    /// </summary>
    public void StopEffectCoroutine()
    {
        effectRoutine?.Stop();
        effectRoutine = null;
        attackBtnQuantText.TakeSize(Data.attackNumberText);
        attackMultiplierText.TakeSize(Data.attackMultiplierText);
    }

    /// <summary>
    /// True means locked, the reverse of Interactable; PlayerController passes Charges == 0.
    /// </summary>
    public void DisableAttackButton(bool lockButton)
    {
        attackBtn.Interactable = !lockButton;
        attackBtnQuantText.TakeColour(lockButton ? Data.attackMultiplierDeactivateColor : Data.attackNumberColor);
        attackMultiplierText.TakeColour(lockButton ? Data.attackMultiplierDeactivateColor : Data.attackMultiplierColor);
    }

    /// <summary>Shows 1, 2 or 3; any other number hides the count-down.</summary>
    public void PhaseStartCountdown(int counter)
    {
        // The numbers 1 to 3 change only the picture and play the sound; showing the holder is
        // left to ActivatePhaseStartText.
        if (counter is < 1 or > 3)
        {
            ActivatePhaseStartText(false);
            return;
        }

        // In counting order, so that counter 3 picks index 2.
        SpriteView[] numbers = [phaseStartCountdown01Rend, phaseStartCountdown02Rend, phaseStartCountdown03Rend];
        Sounds.Play("countdown");
        phaseStartCoutdown.Sprite = numbers[counter - 1].Sprite;
    }

    public void ActivatePhaseStartText(bool activate) => phaseStartCountdownHolder.Shown = activate;

    public void ToogleBlockButtons(bool active) => blockAllbuttons.Active = active;

    /// <summary>
    /// Phases 1 and 2 have a picture each; for any other phase the screen is hidden and its picture
    /// left as it was.
    /// </summary>
    public void TutorialScreen(int phase)
    {
        tutorialObj.Shown = phase is 1 or 2;
        if (tutorialObj.Shown)
            tutorialObj.Get<Image>().Sprite = (phase == 1 ? tutorialPhase1 : tutorialPhase2).Sprite;
    }

    protected override void OnStart()
    {
        // A colour that cannot be parsed leaves the one set in the scene, here and for the spent
        // button.
        if (Colour.TryParse(Data.cameraColor, out var background))
            _camera.Background = background;
        if (Colour.TryParse(Data.attackButtonDeactivateColor, out var spent))
            attackBtn.DisabledTint = spent;
        foreach (var text in (ReadOnlySpan<Label>)[phaseText, highScoreText, scoreText])
        {
            text.TakeSize(Data.hudDynamicText);
            text.TakeColour(Data.hudDynamicColor);
            CastShadow(text);
        }

        // Only the sizes are set here; the colours of these two depend on the lock and come from
        // DisableAttackButton.
        attackBtnQuantText.TakeSize(Data.attackNumberText);
        attackMultiplierText.TakeSize(Data.attackMultiplierText);
        CastShadow(attackBtnQuantText);
        SetUpLayout();
    }

    /// <summary>
    /// Each axis falls back by itself: with only shadowY given, the label keeps its own X.
    /// </summary>
    private static void CastShadow(Label text) => text.Shadow = new(Data.shadowX ?? text.Shadow.X, Data.shadowY ?? text.Shadow.Y);

    /// <summary>
    /// Enlarges the count for 0.2 seconds. The field is cleared last, so charges gained meanwhile
    /// do not start a second pop.
    /// </summary>
    private IEnumerator<Wait> PopCharges()
    {
        attackBtnQuantText.TakeSize(Data.attackNumberTextEffect);
        yield return Wait.Seconds(PopSeconds);
        attackBtnQuantText.TakeSize(Data.attackNumberText);
        effectRoutine = null;
    }
}
