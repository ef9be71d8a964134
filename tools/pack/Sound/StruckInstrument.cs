/*
 * Sums one decaying sine for each partial into a buffer that outlasts the note by the ring, then
 * eases it. String derives its partials from a plucking point.
 */
using System.Numerics;

namespace Pluvo.Pack;

/// <summary>Bars, bells and strings: partials that each die at their own pace, and ring on after the note's end.</summary>
internal sealed class StruckInstrument(float ring, params (float Ratio, float Strength, float Seconds)[] partials) : Instrument
{
    /// <summary>
    /// Harmonics with a node near this point come out weak: the fifth gets sin(0.95π), about 0.16.
    /// </summary>
    private const float PluckedAt = 0.19f;

    public static StruckInstrument String(float brightness, float seconds) => new(
        0.09f,
        [
            .. from harmonic in Enumerable.Range(1, 10)
               let strength = MathF.Sin(MathF.PI * harmonic * PluckedAt) * MathF.Pow(brightness, harmonic) / harmonic
               select ((float)harmonic, strength, seconds / MathF.Pow(harmonic, 0.8f)),
        ]);

    protected override float[] Sound(float hertz, float seconds)
    {
        var samples = new float[Signal.Samples(seconds + ring)];
        // Low notes last longer: 220 Hz gives about 1.23, 880 Hz about 0.81.
        var lasting = MathF.Pow(440 / hertz, 0.3f);
        foreach (var partial in partials.Where(partial => partial.Ratio * hertz < Signal.HighestHertz))
        {
            // One multiplication a sample both rotates the point at the partial's pitch and
            // shrinks it, to 1/e after Seconds * lasting.
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-1 / (partial.Seconds * lasting * Signal.Rate)), Math.Tau * partial.Ratio * hertz / Signal.Rate);
            var point = new Complex(partial.Strength, 0);
            // After nine such spans only e^-9, about 0.0001, is left, so the loop stops there.
            var audible = Math.Min(samples.Length, Signal.Samples(partial.Seconds * lasting * 9));
            for (var i = 0; i < audible; i++)
            {
                samples[i] += (float)point.Imaginary;
                point *= turn;
            }
        }
        return Signal.Ease(samples, 0.003f, ring);
    }
}
