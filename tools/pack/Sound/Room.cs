namespace Pluvo.Pack;

/// <summary>A small warm room: six dulling echoes, smeared by two all-pass stages.</summary>
internal static class Room
{
    public const float RingSeconds = 0.9f;

    private const float Dulling = 0.45f;
    private const float Smear = 0.6f;
    private static readonly int[] Echoes = [557, 661, 769, 887, 1013, 1129];
    private static readonly int[] Smears = [127, 43];

    /// <summary>Adds the room's answer to <paramref name="samples"/>, which must end in enough silence to hold it.</summary>
    public static void Add(float[] samples, float amount)
    {
        var wet = new float[samples.Length];
        foreach (var delay in Echoes)
        {
            var line = new float[delay];
            var feedback = Signal.Gain(-60 * delay / (RingSeconds * Signal.Rate));
            var dulled = 0f;
            for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                wet[i] += line[at];
                dulled += (line[at] - dulled) * (1 - Dulling);
                line[at] = samples[i] + dulled * feedback;
            }
        }
        foreach (var delay in Smears)
        {
            var line = new float[delay];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                var fed = wet[i] + line[at] * Smear;
                wet[i] = line[at] - fed * Smear;
                line[at] = fed;
            }
        }
        Signal.Add(samples, wet, 0, amount / 4);
    }
}
