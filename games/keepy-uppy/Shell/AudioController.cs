namespace qz002quelt;

/// <summary>Whether one scene's sound is on. Every scene starts with it on.</summary>
public sealed class AudioController : Component
{
    public List<SoundSource> listAudioSources = [];

    public static AudioController instance { get => field.Live!; private set; }

    public bool soundIsActive { get; private set; }

    /// <summary>Switches the sound, and tells whether it is now on.</summary>
    public bool ButtonSoundClicked()
    {
        SetSound(!soundIsActive);
        return soundIsActive;
    }

    protected override void OnCreate()
    {
        instance = this;
        SetSound(on: true);
    }

    private void SetSound(bool on)
    {
        (soundIsActive, Audio.Effects.Muted) = (on, !on);
        listAudioSources.ForEach(source => source.Muted = !on);
    }
}
