namespace qz018tovikepraia;

/// <summary>The opening screen's one switch for the two that the pause menu has: music and effects.</summary>
public sealed class OpeningSoundSwitch : SoundSwitch
{
    protected override bool IsSoundOn => !GameData.GetMusicState() || !GameData.GetSFXState();

    protected override void SetSound(bool on)
    {
        GameData.SetMusicState(muted: !on);
        GameData.SetSFXState(muted: !on);
        qz018SoundController.instance.SetVolume(1);
    }
}
