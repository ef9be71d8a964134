namespace qz032tarquela;

/// <summary>The switch for all sound, on the image that shows it.</summary>
public sealed class SoundButton : Component, IDormant
{
    public SpriteView spriteOn = null!;
    public SpriteView spriteOff = null!;

    private Image image = null!;

    public void ButtonClicked()
    {
        var sounds = SoundController.instance;
        if (sounds.GetIsEnabled())
            sounds.MuteGame();
        else
            sounds.UnMuteGame();
        Refresh();
    }

    protected override void OnCreate() => image = Get<Image>();

    protected override void OnStart() => Refresh();

    /// <summary>It already shows the flag as it is.</summary>
    bool IDormant.IsDormant => image.Sprite == Shown;

    protected override void OnPhysicsStep() => Refresh();

    private Sprite? Shown => (SoundController.Existing?.GetIsEnabled() == false ? spriteOff : spriteOn).Sprite;

    private void Refresh() => image.Sprite = Shown;
}
