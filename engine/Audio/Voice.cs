namespace Pluvo.Engine;

internal enum VoiceState
{
    Playing,
    Paused,
    Stopped,
    Finished,
}

/// <summary>One playing of a sound, timed by the world's unscaled clock whether or not anything can be heard.</summary>
internal sealed class Voice(AudioSystem system, Sound sound, SoundSource? source)
{
    private const float HighestPitch = 4;
    private const float HighestGain = 2;

    public Sound Sound => sound;
    public SoundSource? Source => source;
    public VoiceState State { get; set; }
    public double Playhead { get; private set; }

    /// <summary>Whether this is its source's own sound, rather than one laid over it.</summary>
    public bool IsMain { get; init; }

    public float OwnVolume { get; init; } = 1;
    public float OwnPitch { get; init; } = 1;
    public SoundGroup? OwnGroup { get; init; }

    /// <summary>The encoded sound, read only when there is a device.</summary>
    public byte[]? Data { get; set; }

    /// <summary>The output has yet to start this voice at its playhead.</summary>
    public bool NeedsChannel { get; set; } = true;

    public bool IsOver => State is VoiceState.Stopped or VoiceState.Finished;
    public bool Loops => IsMain && source!.Loop;
    public float Pitch => Within(OwnPitch * (source?.Pitch ?? 1), HighestPitch);

    public float Gain =>
        Within(OwnVolume * SourceGain * ((source?.Group ?? OwnGroup)?.Gain ?? 1), HighestGain) * system.ListenerVolume;

    private float SourceGain => source is { Muted: true } ? 0 : Within(source?.Volume ?? 1, 1);

    public double SecondsLeft => sound.Seconds - Playhead;

    public void Seek(double seconds)
    {
        Playhead = seconds > 0 ? Math.Min(seconds, sound.Seconds) : 0;
        NeedsChannel = true;
    }

    public void Advance(float seconds)
    {
        Playhead += seconds * Pitch;
        if (Playhead < sound.Seconds)
            return;
        if (Loops && sound.Seconds > 0)
            Playhead %= sound.Seconds;
        else
            State = VoiceState.Finished;
    }

    /// <summary>Also turns not-a-number into 0: one such sample would silence the whole mix for good.</summary>
    internal static float Within(float value, float most) => value > 0 ? MathF.Min(value, most) : 0;
}
