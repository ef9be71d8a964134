namespace PluvoGames.Games.QZ031;

/// <summary>The sound switch: one button that changes its picture.</summary>
public sealed class SoundButton : SoundImage
{
    protected override bool IsSoundOn => qz031SoundController.instance.IsEnabled();

    public void OnClick()
    {
        bool isOn = qz031SoundController.instance.MuteSound();
        Log.Info($"{isOn}");
        Show(isOn);
    }
}
