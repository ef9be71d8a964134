namespace qz030Kizmorada;

/// <summary>The switch of the music or of the effects, on the image that shows its state.</summary>
public sealed class ButtonSound : SoundImage
{
    public bool isMusicButton;

    private static qz030SoundController Sounds => qz030SoundController.instance;

    protected override bool IsSoundOn => isMusicButton ? Sounds.MusicIsEnabled() : Sounds.SfxIsEnabled();

    public void ButtonClicked()
    {
        if (isMusicButton)
            Sounds.EnableMusic(!IsSoundOn);
        else
            Sounds.EnableSfx(!IsSoundOn);
        Show(IsSoundOn);
    }
}
