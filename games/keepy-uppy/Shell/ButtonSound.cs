namespace qz002quelt;

/// <summary>The sound switch: one button that changes its picture.</summary>
public sealed class ButtonSound : SoundImage
{
    protected override bool IsSoundOn => AudioController.instance.soundIsActive;

    public void ChangeSprite(bool soundIsActive) => Show(soundIsActive);

    public void OnButtonClick() => ChangeSprite(AudioController.instance.ButtonSoundClicked());
}
