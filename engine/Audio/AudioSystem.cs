namespace Pluvo.Engine;

/// <summary>Keeps the clock of every sound in a world and, once a frame, tells the output what should be heard.</summary>
internal sealed class AudioSystem : IWorldSystem, IDisposable
{
    public Phase Phase => Phase.Audio;

    /// <summary>Until a sound that does not loop ends: the mix goes on by itself, on the device's thread.</summary>
    public int IdleFrames
    {
        get
        {
            var clock = World.Current.Clock;
            int idle = int.MaxValue;
            foreach (var voice in Voices)
            {
                if (voice.State == VoiceState.Playing && !voice.Loops && voice.Pitch > 0)
                    idle = Math.Min(idle, clock.IdleFramesUntil(clock.UnscaledNow + voice.SecondsLeft / voice.Pitch, unscaled: true));
            }
            return idle;
        }
    }

    /// <summary>Sounds go on playing, and looping, as in a frame that is stepped.</summary>
    public void StepIdle() => Step();

    public List<Voice> Voices { get; } = [];
    public SoundGroup Effects { get; } = new("Effects");
    public Action<Sound>? Started { get; set; }
    public float ListenerVolume { get; set => field = Voice.Within(value, 1); } = 1;

    public SoundOutput? Output
    {
        get;
        set
        {
            field?.FadeOutAll();
            field = value;
            foreach (var voice in Voices)
                Load(voice);
        }
    }

    public Voice Start(Voice voice)
    {
        // Ten coins taken in one frame would otherwise be one coin ten times as loud.
        if (!IsDoubled(voice))
            Load(voice);
        Voices.Add(voice);
        Started?.Invoke(voice.Sound);
        return voice;
    }

    public void Step()
    {
        Output?.Follow(Voices);
        foreach (var voice in Voices)
        {
            if (voice.State == VoiceState.Playing)
                voice.Advance(Time.UnscaledDelta);
        }
        Voices.RemoveAll(static voice => voice.IsOver);
    }

    public void Dispose() => Output = null;

    /// <summary>Reads the bytes at once: the sound's package may be gone by the end of the frame.</summary>
    private void Load(Voice voice)
    {
        voice.NeedsChannel = true;
        if (Output is not null)
            voice.Data = voice.Sound.Data;
    }

    private bool IsDoubled(Voice voice)
    {
        foreach (var other in Voices)
        {
            if (other is { IsMain: false, Playhead: 0, State: VoiceState.Playing } && !voice.IsMain
                && (other.Sound, other.Pitch, other.Gain) == (voice.Sound, voice.Pitch, voice.Gain))
                return true;
        }
        return false;
    }
}
