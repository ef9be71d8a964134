namespace qz030Kizmorada;

/// <summary>The switch of the music or of the effects, on the image that shows its state.</summary>
public sealed class ButtonSound : Component
{
    public bool isMusicButton;
    public Sprite? spriteOn;
    public Sprite? spriteOff;

    private Image image = null!;

    private static qz030SoundController Sounds => qz030SoundController.instance;

    private bool IsOn => isMusicButton ? Sounds.MusicIsEnabled() : Sounds.SfxIsEnabled();

    public void ButtonClicked()
    {
        if (isMusicButton)
            Sounds.EnableMusic(!IsOn);
        else
            Sounds.EnableSfx(!IsOn);
        ShowState();
    }

    protected override void OnCreate() => image = Get<Image>();

    protected override void OnStart() => ShowState();

    private void ShowState() => image.Sprite = IsOn ? spriteOn : spriteOff;
}
