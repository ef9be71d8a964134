namespace Pluvo.Pack;

/// <summary>A tone or a band of noise that glides through some frequencies: the stuff of effects and drums.</summary>
internal sealed record Sweep(float[] Hertz, float Seconds)
{
    /// <summary>The strength of each harmonic. The bright ones stop early, to stay gentle.</summary>
    public static readonly Dictionary<string, float[]> Waves = new()
    {
        ["sine"] = [1],
        ["soft"] = [1, 0.3f, 0.12f, 0.04f],
        ["hollow"] = [1, 0, 0.3f, 0, 0.14f, 0, 0.06f],
        ["buzz"] = [0.8f, 0.5f, 0.36f, 0.26f, 0.2f, 0.15f, 0.11f, 0.08f, 0.05f, 0.03f],
    };

    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds at full strength after the attack; the rest is a decay to nothing.</summary>
    public float Hold { get; init; }

    /// <summary>Vibrato, in cycles a second.</summary>
    public float Wobble { get; init; }

    /// <summary>The vibrato's reach, in semitones.</summary>
    public float Depth { get; init; } = 1;

    /// <summary>How narrow a band of noise is: 0.5 a hush, 10 nearly a whistle.</summary>
    public float Focus { get; init; } = 1.2f;

    /// <summary>It has no envelope and ends as it began, to be looped.</summary>
    public bool IsSteady { get; init; }

    public float[] Tone(float[] harmonics)
    {
        var path = Path();
        var cycles = path.Sum(hertz => (double)hertz) / Signal.Rate;
        var tuning = IsSteady ? Math.Max(1, Math.Round(cycles)) / cycles : 1;
        var samples = new float[path.Length];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            for (var h = 1; h <= harmonics.Length && h * path[i] < Signal.HighestHertz; h++)
                samples[i] += harmonics[h - 1] * MathF.Sin((float)phase * h * MathF.Tau);
            phase = (phase + path[i] * tuning / Signal.Rate) % 1;
        }
        return Shape(samples);
    }

    public float[] Noise(int seed)
    {
        var path = Path();
        var samples = new float[path.Length];
        float band = 0, low = 0;

        // A steady noise is filtered twice over, so that the filter starts in the state in which it ends.
        for (var pass = IsSteady ? 2 : 1; pass > 0; pass--)
        {
            var random = new Random(seed);
            for (var i = 0; i < samples.Length; i++)
            {
                var g = MathF.Tan(MathF.PI * MathF.Min(path[i], Signal.HighestHertz) / Signal.Rate);
                samples[i] = (band + g * (random.NextSingle() * 2 - 1 - low)) / (1 + g * (g + 1 / Focus));
                band = 2 * samples[i] - band;
                low += 2 * g * samples[i];
            }
        }
        return Shape(Signal.Scale(samples, 0.5f / MathF.Sqrt(samples.Average(sample => sample * sample))));
    }

    private float[] Path()
    {
        var path = new float[Signal.Samples(Seconds)];
        var wobbles = IsSteady ? MathF.Round(Wobble * Seconds) : Wobble * Seconds;
        for (var i = 0; i < path.Length; i++)
        {
            var along = i / (float)path.Length;
            var leg = along * (Hertz.Length - 1);
            var (from, to) = (Hertz[(int)leg], Hertz[Math.Min((int)leg + 1, Hertz.Length - 1)]);
            path[i] = from * MathF.Pow(to / from, leg % 1) * MathF.Pow(2, Depth / 12 * MathF.Sin(MathF.Tau * wobbles * along));
        }
        return path;
    }

    private float[] Shape(float[] samples)
    {
        if (IsSteady)
            return samples;
        var decay = samples.Length - Signal.Samples(Attack + Hold);
        for (var i = 0; i < decay; i++)
            samples[^(i + 1)] *= MathF.Pow(i / (float)decay, 2.2f);
        return Signal.Ease(samples, Attack, 0.004f);
    }
}
