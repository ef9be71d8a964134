/*
 * Turns a click into a named action in two steps. Press stores the name in nextAction, shows the
 * pressed look and plays the tap; OnFrame waits for animGap on the unscaled clock and calls
 * Activate, which puts the button back and runs Perform. A nextAction that is not null marks a
 * pending press and blocks a second one. Actions on scenes and sound go to the singletons, those
 * on the run to the controller.
 */
namespace qz011brane;

/// <summary>The game's button: it looks pressed at once, and acts a moment later, also while time is stopped.</summary>
public sealed class ButtonControl : Component, IDormant
{
    public GameController? controller;
    public Sprite sprEnableUp = null!;
    public Sprite sprEnableDown = null!;
    public Sprite sprDisableUp = null!;
    public Sprite sprDisableDown = null!;

    /// <summary>Which pair of looks it shows. On the sound button: sound is on.</summary>
    public bool isEnabled = true;

    /// <summary>The name of its action.</summary>
    public string type = "";
    /// <summary>
    /// Read by LoadScene only, as stage is by LoadStage and CheckCanBePressed.
    /// </summary>
    public string toScene = "";
    public int stage;

    /// <summary>Seconds between the press and the action.</summary>
    public float animGap;
    public bool bounces;
    public float bounceDist;

    /// <summary>
    /// A moment on the unscaled clock, not a duration.
    /// </summary>
    private float animGapTime;
    private string? nextAction;
    /// <summary>
    /// Where the button rests, taken once in OnStart. Each bounce sets the position from it, so a
    /// button moved later would jump back when pressed.
    /// </summary>
    private Vector2 originalPos;

    public bool canBePressed { get => Get<Button>().Interactable; set => Get<Button>().Interactable = value; }

    private static qz011braneSceneController Stages => qz011braneSceneController.instance;

    private static qz011braneSoundController Sounds => qz011braneSoundController.instance;

    private Image img => Get<Button>().Face!;

    public void SetSprite() => img.Sprite = isEnabled ? sprEnableUp : sprDisableUp;

    /// <summary>
    /// Changes the look only; whether a click counts is up to canBePressed.
    /// </summary>
    public void SetEnabled(bool enable)
    {
        isEnabled = enable;
        SetSprite();
    }

    public void CheckSound()
    {
        if (type == "ToggleSound")
            SetEnabled(Sounds.getSoundEnabled());
    }

    public void CheckCanBePressed()
    {
        // One comparison sets both clicks and look: with 2 as the last stage, the button of stage
        // 3 is locked.
        if (type == "LoadStage")
            SetEnabled(canBePressed = Stages.getLastStage() >= stage);
    }

    /// <summary>
    /// Measured from the resting place, so repeated calls do not add up: with a bounceDist of 5, a
    /// y of 100 goes to 95 and back to 100.
    /// </summary>
    public void BounceButton(bool pressed) => Node.LocalXY = originalPos - new Vector2(0, pressed ? bounceDist : 0);

    public void Press()
    {
        // A press during the delay is dropped, so an action cannot run twice or be replaced.
        if (!canBePressed || nextAction is not null)
            return;
        (nextAction, animGapTime) = (type, Time.UnscaledNow + animGap);
        img.Sprite = isEnabled ? sprEnableDown : sprDisableDown;
        if (bounces)
            BounceButton(pressed: true);
        if (Sounds.getSoundEnabled())
            Get<SoundSource>().Play();
    }

    public void Activate()
    {
        BounceButton(pressed: false);
        // The action runs before nextAction is cleared, so presses are still refused meanwhile,
        // and before SetSprite, so that a toggled sound button shows its new state.
        Perform(nextAction);
        nextAction = null;
        SetSprite();
    }

    protected override void OnStart()
    {
        originalPos = Node.LocalXY;
        SetSprite();
        // Both checks come after the plain look, since they may replace it for the sound and stage
        // buttons.
        CheckSound();
        CheckCanBePressed();
    }

    /// <summary>
    /// OnFrame has work only while an action is pending.
    /// </summary>
    bool IDormant.IsDormant => nextAction is null;

    protected override void OnFrame()
    {
        if (nextAction is not null && Time.UnscaledNow >= animGapTime)
            Activate();
    }

    private void Perform(string? action)
    {
        // A name without a case, or null, does nothing.
        switch (action)
        {
            case "LoadScene":
                Stages.ChangeScene(toScene);
                break;
            case "LoadStage":
                Stages.SetStageId(stage);
                Stages.ChangeScene(RiverQuizModule.Game);
                break;
            case "Start":
                Linked()?.StartTransition();
                break;
            case "ShowInstructions" or "HideInstructions":
                Linked()?.InstructionsMenu(show: action == "ShowInstructions");
                break;
            case "ShowQuitMenu" or "HideQuitMenu":
                Linked()?.QuitMenu(show: action == "ShowQuitMenu");
                break;
            case "ToggleSound":
                Sounds.ToggleSound();
                // The flag is flipped, not read again; it agrees with the sound because CheckSound
                // matched the two at the start.
                SetEnabled(!isEnabled);
                break;
            case "Restart":
                Stages.RestartStage();
                break;
            case "NextStage":
                Stages.NextStage();
                break;
        }
    }

    /// <summary>
    /// With no controller it logs and returns null, and the callers' "?." then skips the action.
    /// </summary>
    private GameController? Linked()
    {
        if (controller is null)
            Log.Info("Missing Controller reference");
        return controller;
    }
}
