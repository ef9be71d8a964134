namespace Pluvo.Engine;

/// <summary>Effects in one line, the volume of the whole app, and what can be heard now.</summary>
public static class Audio
{
    /// <summary>Scales every sound, from 0 to 1. It outlasts scenes.</summary>
    public static float ListenerVolume
    {
        get => State.ListenerVolume;
        set => State.ListenerVolume = value;
    }

    /// <summary>The group of effects played without one, the house buttons' among them: a sound switch mutes it.</summary>
    public static SoundGroup Effects => State.Effects;

    /// <summary>The host's mixer; none when there is no sound device.</summary>
    public static SoundOutput? Output
    {
        get => State.Output;
        set => State.Output = value;
    }

    /// <summary>Everything playing now, muted or not, oldest first. For tests: it builds a new list.</summary>
    public static IReadOnlyList<PlayingSound> Playing =>
    [
        .. from voice in State.Voices
           where voice.State == VoiceState.Playing
           select new PlayingSound(voice.Sound.Name, voice.Gain, voice.Pitch, voice.Loops, voice.Source),
    ];

    internal static AudioSystem State => World.Current.System<AudioSystem>();

    /// <summary>Raised as each sound starts, so that a test can hear effects too short to catch playing.</summary>
    public static event Action<Sound> Started
    {
        add => State.Started += value;
        remove => State.Started -= value;
    }

    /// <summary>Plays an effect to its end, whatever becomes of the caller or the scene.</summary>
    public static void Play(string name, float volume = 1, float pitch = 1, SoundGroup? group = null) =>
        Play(Assets.Sound(name), volume, pitch, group);

    /// <inheritdoc cref="Play(string, float, float, SoundGroup)"/>
    public static void Play(Sound? sound, float volume = 1, float pitch = 1, SoundGroup? group = null)
    {
        // Nobody can stop or retune this voice, so at pitch 0 it would never end.
        if (sound is not null && pitch > 0)
            State.Start(new Voice(State, sound, null) { OwnVolume = volume, OwnPitch = pitch, OwnGroup = group ?? Effects });
    }

    /// <summary>Ends the effects begun by <c>Play</c> that have more than so many seconds left.</summary>
    public static void StopEffects(float longerThan = 0)
    {
        foreach (var voice in State.Voices)
        {
            if (voice.Source is null && voice.Sound.Seconds - voice.Playhead > longerThan * voice.Pitch)
                voice.State = VoiceState.Stopped;
        }
    }

    /// <summary>Undoes what a game's sound switch did to the listener and to <see cref="Effects"/>.</summary>
    public static void RestoreVolumes()
    {
        ListenerVolume = 1;
        Effects.Decibels = 0;
        Effects.Muted = false;
    }
}
