namespace Pluvo.Pack;

/// <summary>Pipes and reeds: a held wave, with breath at its start and a vibrato that grows on long notes.</summary>
internal sealed class BlownInstrument(float[] harmonics, float attack, float vibrato = 0, float breath = 0, float secondReed = 0)
    : Instrument
{
    private const int WaveLength = 4096;
    private const float Release = 0.07f;
    private const float VibratoHertz = 5.2f;

    protected override float[] Sound(float hertz, float seconds)
    {
        var wave = new float[WaveLength];
        for (var h = 1; h <= harmonics.Length && h * hertz < Signal.HighestHertz; h++)
        {
            for (var i = 0; i < WaveLength; i++)
                wave[i] += harmonics[h - 1] * MathF.Sin(MathF.Tau * h * i / WaveLength);
        }

        // The note ends a little early, as a player tongues the next.
        var samples = new float[Signal.Samples(seconds * 0.92f + Release / 2)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (float)Signal.Rate;
            var sway = Math.Clamp((time - 0.12f) * 4, 0, 1) * vibrato * MathF.Sin(MathF.Tau * VibratoHertz * time);
            var reed = secondReed > 0 ? 0.45f * wave[(long)(phase * secondReed) % WaveLength] : 0;
            samples[i] = (wave[(long)phase % WaveLength] + reed) * (0.7f + 0.3f / (1 + 4 * time)) * (1 + 8 * sway);
            phase += hertz * (1 + sway) * WaveLength / Signal.Rate;
        }
        if (breath > 0)
            Signal.Add(samples, new Sweep([hertz * 2], 0.2f) { Focus = 3 }.Noise((int)hertz), 0, breath * 3);
        return Signal.Ease(samples, attack, Release);
    }
}
