using Pluvo.Engine;

namespace Pluvo.Pack;

/// <summary>What is done to buffers of samples: mixing, measuring, shaping.</summary>
internal static class Signal
{
    public const int Rate = SoundCodec.SampleRate;

    /// <summary>Partials above this would fold back as false notes.</summary>
    public const float HighestHertz = Rate * 0.42f;

    /// <summary>No sample of a finished sound is larger.</summary>
    public const float Ceiling = 0.8f;

    /// <summary>The loudness of music, in decibels below full scale.</summary>
    public const float MusicLoudness = -27;

    /// <summary>The loudness of an effect at its loudest.</summary>
    public const float EffectLoudness = -14;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(float[] samples) => samples.Max(MathF.Abs);

    public static void Add(float[] mix, ReadOnlySpan<float> sound, int start, float gain)
    {
        var count = Math.Min(sound.Length, mix.Length - start);
        for (var i = 0; i < count; i++)
            mix[start + i] += sound[i] * gain;
    }

    public static float[] Scale(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    /// <summary>Eases both ends to zero, so that neither clicks.</summary>
    public static float[] Ease(float[] samples, float attack, float release)
    {
        var rise = Math.Min(Samples(attack), samples.Length);
        var fall = Math.Min(Samples(release), samples.Length);
        for (var i = 0; i < rise; i++)
            samples[i] *= Smooth(i / (float)rise);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= Smooth(i / (float)fall);
        return samples;
    }

    /// <summary>Lays whatever rings past the end over the beginning: the loop then has no seam.</summary>
    public static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var start = 0; start < samples.Length; start += length)
            Add(loop, samples.AsSpan(start), 0, 1);
        return loop;
    }

    /// <summary>Drops the tail that nobody would hear: scenes wait for a sound's whole length.</summary>
    public static float[] Trim(float[] samples)
    {
        var floor = Peak(samples) * Gain(-42);
        var length = Array.FindLastIndex(samples, sample => MathF.Abs(sample) >= floor) + 1;
        return Ease(samples[..length], 0, length * 0.15f / Rate);
    }

    /// <summary>The level over the stretches that are not silent.</summary>
    public static float Loudness(float[] samples)
    {
        var powers = Powers(samples, 0.4f);
        var gate = powers.Max() / 100;
        return MathF.Sqrt(powers.Where(power => power >= gate).Average());
    }

    /// <summary>The level of the loudest tenth of a second.</summary>
    public static float LoudestMoment(float[] samples) => MathF.Sqrt(Powers(samples, 0.1f).Max());

    /// <summary>Brings a sound of that measured level to the wanted one, or as near as its peak allows.</summary>
    public static float[] Normalise(float[] samples, float measured, float decibels) =>
        measured > 0 ? Scale(samples, MathF.Min(Gain(decibels) / measured, Ceiling / Peak(samples))) : samples;

    private static float Smooth(float x) => x * x * (3 - 2 * x);

    /// <summary>Mean squares of consecutive windows, less the deep bass that ears and small speakers mostly miss.</summary>
    private static float[] Powers(float[] samples, float seconds)
    {
        const float Follow = MathF.Tau * 120 / Rate;
        var window = Samples(seconds);
        var powers = new float[samples.Length / window + 1];
        var bass = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            bass += (samples[i] - bass) * Follow;
            powers[i / window] += (samples[i] - bass) * (samples[i] - bass) / window;
        }
        return powers;
    }
}
