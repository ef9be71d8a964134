namespace Pluvo.Engine;

/// <summary>Plays a sound of its own and any number of one-shots over it. All stop when it is disabled or destroyed.</summary>
public sealed class SoundSource : Component
{
    [Copied]
    private Sound? sound;

    /// <summary>What <see cref="Play()"/> plays. Changing it stops the old one.</summary>
    public Sound? Sound
    {
        get => sound;
        set
        {
            if (value != sound)
                StopMain();
            sound = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>Plays whenever the source becomes active.</summary>
    public bool AutoPlay { get; set; }

    public SoundGroup? Group { get; set; }

    private readonly List<Voice> voices = [];
    private Voice? main;
    private float startAt;
    private bool wasUsed;

    /// <summary>Whether its sound or a one-shot is under way and not paused, by the clock: it needs no sound device.</summary>
    public bool IsPlaying => voices.Exists(static voice => voice.State == VoiceState.Playing);

    public bool IsPaused => voices.Exists(static voice => voice.State == VoiceState.Paused);

    /// <summary>Seconds into the sound. Set while stopped, it is where the next <see cref="Play()"/> starts.</summary>
    public float Playhead
    {
        get => main is { IsOver: false } ? (float)main.Playhead : startAt;
        set
        {
            if (main is { IsOver: false })
                main.Seek(value);
            else
                startAt = value;
        }
    }

    private bool CanPlay => IsAlive && Enabled && Node.IsActive;

    /// <summary>Starts the sound over, or goes on with it if it was paused.</summary>
    public void Play()
    {
        if (main is { State: VoiceState.Paused })
        {
            Resume();
            return;
        }
        StopMain();
        if (sound is null || !CanPlay)
            return;
        main = new Voice(Audio.State, sound, this) { IsMain = true };
        main.Seek(startAt);
        startAt = 0;
        wasUsed = true;
        Begin(main);
    }

    public void Play(Sound? newSound)
    {
        Sound = newSound;
        Play();
    }

    /// <summary>Plays a one-shot over whatever else is playing, at this source's volume, pitch and group.</summary>
    public void PlayOnce(Sound? effect, float volume = 1)
    {
        if (effect is not null && CanPlay)
            Begin(new Voice(Audio.State, effect, this) { OwnVolume = volume });
    }

    public void Pause() => Move(VoiceState.Playing, VoiceState.Paused);

    public void Resume() => Move(VoiceState.Paused, VoiceState.Playing);

    /// <summary>Stops its one-shots too, and rewinds.</summary>
    public void Stop()
    {
        Move(VoiceState.Playing, VoiceState.Stopped);
        Move(VoiceState.Paused, VoiceState.Stopped);
        voices.Clear();
        startAt = 0;
    }

    protected override void OnEnable()
    {
        if (AutoPlay && main is not { IsOver: false })
            Play();
    }

    protected override void OnStart()
    {
        // A source added to a live object is enabled before it is given its settings.
        if (AutoPlay && !wasUsed)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private void Begin(Voice voice)
    {
        voices.RemoveAll(static old => old.IsOver);
        voices.Add(voice);
        Audio.State.Start(voice);
    }

    private void StopMain()
    {
        if (main is { IsOver: false })
            main.State = VoiceState.Stopped;
        main = null;
    }

    private void Move(VoiceState from, VoiceState to)
    {
        foreach (var voice in voices)
        {
            if (voice.State != from)
                continue;
            voice.State = to;
            voice.NeedsChannel = true;
        }
    }
}
