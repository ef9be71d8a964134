namespace qz002quelt;

/// <summary>The sound switch: one button that changes its picture.</summary>
public sealed class ButtonSound : Component
{
    public Sprite spriteOn = null!;
    public Sprite spriteOff = null!;

    private Image image = null!;

    public void ChangeSprite(bool soundIsActive) => image.Sprite = soundIsActive ? spriteOn : spriteOff;

    public void OnButtonClick() => ChangeSprite(AudioController.instance.ButtonSoundClicked());

    protected override void OnCreate() => image = Get<Image>();

    protected override void OnStart() => ChangeSprite(AudioController.instance.soundIsActive);
}
