namespace Pluvo.Engine;

/// <summary>One sound on its way to the device: decodes a block at a time, resamples, and glides between volumes.</summary>
internal sealed class SoundChannel
{
    /// <summary>Full volume to silence takes 10 ms: too short to hear as a fade, long enough not to click.</summary>
    private const float GlidePerSample = 100f / SoundOutput.SampleRate;

    private readonly float[] block = new float[SoundCodec.BlockSamples];
    private byte[]? data;
    private int length;
    private int next;
    private int decodedBlock;
    private float gain;
    private float targetGain;
    private float pitch;
    private bool loops;
    private float between;
    private float earlier, left, right, later;

    /// <summary>The voice that steers this channel; none once it is fading out or finished.</summary>
    public Voice? Owner { get; private set; }

    public bool IsFree => data is null;

    public void Start(Voice voice, byte[] encoded)
    {
        length = SoundCodec.SampleCount(encoded);
        if (length == 0)
            return;
        (Owner, data, decodedBlock, between) = (voice, encoded, -1, 0);
        next = Math.Clamp((int)(voice.Playhead * SoundCodec.SampleRate), 0, length - 1);
        Follow(voice);

        // A sound's own attack is kept; a start from its middle is eased in.
        gain = next == 0 ? targetGain : 0;
        (earlier, left, right, later) = (0, 0, NextSample(), NextSample());
    }

    public void Follow(Voice voice) => (targetGain, pitch, loops) = (voice.Gain, voice.Pitch, voice.Loops);

    public void FadeOut() => (Owner, targetGain) = (null, 0);

    public void AddTo(Span<float> mix)
    {
        var stride = pitch * SoundCodec.SampleRate / SoundOutput.SampleRate;
        for (var i = 0; i < mix.Length; i++)
        {
            gain += Math.Clamp(targetGain - gain, -GlidePerSample, GlidePerSample);
            mix[i] += gain * Interpolate();
            for (between += stride; between >= 1; between--)
                (earlier, left, right, later) = (left, right, later, NextSample());
        }
        if (next > length + 3 || (Owner is null && gain == 0))
            (Owner, data) = (null, null);
    }

    private float Interpolate()
    {
        var cubic = 3 * (left - right) + later - earlier;
        var square = 2 * earlier - 5 * left + 4 * right - later;
        return left + 0.5f * between * (right - earlier + between * (square + between * cubic));
    }

    private float NextSample()
    {
        if (loops && next >= length)
            next = 0;
        var index = next++;
        if (index >= length)
            return 0;
        if (index / SoundCodec.BlockSamples != decodedBlock)
        {
            decodedBlock = index / SoundCodec.BlockSamples;
            SoundCodec.DecodeBlock(data, decodedBlock, block);
        }
        return block[index % SoundCodec.BlockSamples];
    }
}
