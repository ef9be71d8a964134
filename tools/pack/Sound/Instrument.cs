/*
 * Defines what a pitched voice must do and keeps the table of voices that scores and recipes
 * choose from. Callers use Play, which turns the note number into a frequency, lets the subclass
 * make the raw samples in Sound, and then evens out the level. Subclasses can therefore set their
 * partials freely without minding how loud the sum turns out.
 */
namespace Pluvo.Pack;

/// <summary>A pitched voice. Every note of every instrument comes out about equally loud.</summary>
internal abstract class Instrument
{
    /// <summary>No note sounds longer than this past its written end.</summary>
    public const float LongestRing = 1.4f;

    /// <summary>
    /// Score's default voices and the backers in Rhythm are looked up by these keys without a
    /// fallback, so a missing one throws.
    /// </summary>
    public static readonly Dictionary<string, Instrument> All = new()
    {
        ["marimba"] = new StruckInstrument(0.5f, (1, 1, 0.24f), (2, 0.05f, 0.12f), (4, 0.32f, 0.055f), (9.9f, 0.07f, 0.016f)),
        ["kalimba"] = new StruckInstrument(0.7f, (1, 1, 0.38f), (2, 0.13f, 0.2f), (3, 0.05f, 0.1f), (6.1f, 0.16f, 0.022f)),
        ["bell"] = new StruckInstrument(1.2f, (1, 1, 0.45f), (2, 0.28f, 0.3f), (3, 0.1f, 0.18f), (4.2f, 0.1f, 0.07f)),
        ["steelpan"] = new StruckInstrument(0.4f, (1, 1, 0.3f), (2, 0.6f, 0.24f), (2.008f, 0.2f, 0.3f), (3, 0.28f, 0.12f)),
        ["guitar"] = StruckInstrument.String(brightness: 0.72f, seconds: 0.55f),
        ["cavaquinho"] = StruckInstrument.String(brightness: 0.88f, seconds: 0.3f),
        ["bass"] = new StruckInstrument(0.06f, (1, 1, 0.6f), (2, 0.6f, 0.35f), (3, 0.3f, 0.2f), (4, 0.14f, 0.12f)),
        ["flute"] = new BlownInstrument([1, 0.26f, 0.11f, 0.03f], attack: 0.03f, vibrato: 0.007f, breath: 0.05f),
        ["whistle"] = new BlownInstrument([1, 0.03f], attack: 0.02f, vibrato: 0.011f, breath: 0.02f),
        ["clarinet"] = new BlownInstrument([1, 0.04f, 0.42f, 0.05f, 0.17f, 0.02f, 0.05f], attack: 0.025f, vibrato: 0.003f),
        ["accordion"] = new BlownInstrument([1, 0.55f, 0.46f, 0.24f, 0.2f, 0.1f, 0.07f], attack: 0.02f, secondReed: 1.005f),
        ["horn"] = new BlownInstrument([1, 0.75f, 0.45f, 0.25f, 0.12f, 0.05f], attack: 0.03f, vibrato: 0.004f),
    };

    public float[] Play(int note, float seconds)
    {
        var samples = Sound(Pitch.Hertz(note), seconds);
        // The level is the root mean square of at most the first quarter second, so a long fading
        // tail does not make a note count as quiet.
        var opening = Math.Min(samples.Length, Signal.Samples(0.25));
        var level = MathF.Sqrt(samples.Take(opening).Average(sample => sample * sample));

        // High notes seem louder than they measure.
        return Signal.Scale(samples, 0.4f / level * Signal.Gain(-Math.Max(0, note - 76) * 0.25f));
    }

    /// <summary>
    /// Play scales the returned array in place and divides by the level of its opening, so each
    /// call must give a fresh buffer that is already sounding there.
    /// </summary>
    protected abstract float[] Sound(float hertz, float seconds);
}
