namespace PluvoGames.Games.QZ031;

/// <summary>The sound switch: one button that changes its picture.</summary>
public sealed class SoundButton : Component
{
    public Sprite? spriteOn;
    public Sprite? spriteOff;

    private Image image = null!;

    public void OnClick()
    {
        bool isOn = qz031SoundController.instance.MuteSound();
        Log.Info($"{isOn}");
        Show(isOn);
    }

    protected override void OnCreate() => image = Get<Image>();

    protected override void OnStart() => Show(qz031SoundController.instance.IsEnabled());

    private void Show(bool isOn) => image.Sprite = isOn ? spriteOn : spriteOff;
}
