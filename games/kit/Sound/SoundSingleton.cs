namespace Pluvo.Kit;

/// <summary>A game's sound for one visit: a flag, the music that follows it, and cues that are silent without it.</summary>
public abstract class SoundSingleton<T> : TemplateSingleton<T> where T : SoundSingleton<T>
{
    private bool sound = true;

    /// <summary>The background music that belongs to this moment.</summary>
    protected abstract SoundSource? Music { get; }

    public bool get_sound() => sound;

    public virtual void sound_on()
    {
        sound = true;
        Audio.Effects.Muted = false;
        if (Music is { IsPlaying: false } music)
            music.Play();
    }

    public virtual void sound_off()
    {
        sound = false;
        Audio.Effects.Muted = true;
        Music?.Pause();
    }

    /// <summary>Plays a source from its start, if sound is on.</summary>
    protected void Cue(SoundSource source)
    {
        if (sound)
            source.Play();
    }
}
