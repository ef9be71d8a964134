namespace qz001memor;

/// <summary>A scene's cues, which are silent unless the sound flag is there and on.</summary>
public sealed class Audio_holder : Component
{
    /// <summary>The play button.</summary>
    public SoundSource audio_2 = null!;

    /// <summary>A card turning.</summary>
    public SoundSource audio_3 = null!;

    private Sound_controller? sound;

    private bool IsOn => sound?.get_sound() ?? false;

    public void turn_off() => sound?.sound_off();

    public void turn_on() => sound?.sound_on();

    public void play_audio_2() => IfOn(audio_2)?.Play();

    public void pause_audio_2() => IfOn(audio_2)?.Pause();

    public void play_audio_3()
    {
        Log.Info($"AQUI {IsOn}");
        IfOn(audio_3)?.Play();
    }

    public void pause_audio_3() => IfOn(audio_3)?.Pause();

    protected override void OnStart() => sound = Sound_controller.Current;

    private SoundSource? IfOn(SoundSource source) => IsOn ? source : null;
}
