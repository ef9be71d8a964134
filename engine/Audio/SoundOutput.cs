namespace Pluvo.Engine;

/// <summary>
/// The software mixer. A host with a sound device sets one as <see cref="Audio.Output"/> and calls <see cref="Read"/> from the
/// device's thread; without one, nothing is loaded, decoded or mixed.
/// </summary>
public sealed class SoundOutput
{
    public const int SampleRate = 48000;
    public const int Channels = 1;

    private const int MostSoundsAtOnce = 32;
    private const float Knee = 0.8f;
    private const float LimiterAttack = 1 / (0.001f * SampleRate);
    private const float LimiterRelease = 1 / (0.15f * SampleRate);

    private readonly Lock gate = new();
    private readonly SoundChannel[] channels = [.. Enumerable.Range(0, MostSoundsAtOnce).Select(_ => new SoundChannel())];
    private float heldPeak = Knee;
    private float limiterGain = 1;

    /// <summary>Fills the buffer with the next mono samples, all within -1..1. Safe from any thread; allocates nothing.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
            {
                if (!channel.IsFree)
                    channel.AddTo(samples);
            }
            Limit(samples);
        }
    }

    /// <summary>Brings the channels in line with the voices. A voice that ran to its end is left to ring out.</summary>
    internal void Follow(List<Voice> voices)
    {
        lock (gate)
        {
            foreach (var channel in channels)
            {
                if (channel.Owner is { State: VoiceState.Stopped or VoiceState.Paused } or { NeedsChannel: true })
                    channel.FadeOut();
                else if (channel.Owner is { State: VoiceState.Playing } owner)
                    channel.Follow(owner);
            }
            foreach (var voice in voices)
            {
                if (voice is not { State: VoiceState.Playing, NeedsChannel: true, Data: { } data })
                    continue;
                var free = Array.Find(channels, static channel => channel.IsFree);
                free?.Start(voice, data);

                // In a crowd an effect is dropped, but music waits for its turn.
                voice.NeedsChannel = free is null && voice.Loops;
            }
        }
    }

    internal void FadeOutAll()
    {
        lock (gate)
        {
            foreach (var channel in channels)
                channel.FadeOut();
        }
    }

    /// <summary>Turns a loud mix down for a moment, and rounds off whatever outruns that.</summary>
    private void Limit(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            heldPeak = MathF.Max(MathF.Abs(sample), heldPeak + (Knee - heldPeak) * LimiterRelease);
            limiterGain += (Knee / heldPeak - limiterGain) * LimiterAttack;
            sample *= limiterGain;
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }
}
