namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The picture of the music switch or of the effects switch. The muting is bound to the button separately.</summary>
public sealed class SoundButtons : Component
{
    public SpriteView onImg = null!, offImg = null!;
    public bool isMusic;

    private bool isOn;

    public void Toggle() => Show(!isOn);

    protected override void OnStart()
    {
        string channel = isMusic ? qz034SoundController.MusicChannel : qz034SoundController.SfxChannel;
        Show(!qz034SoundController.instance(nameof(SoundButtons)).CheckMutedChannel(channel));
    }

    private void Show(bool on) => (isOn, Get<Image>().Sprite) = (on, (on ? onImg : offImg).Sprite);
}
