/*
 * Renders short scores and effects to samples and measures them: length, loudness, pitch, the seam
 * of a loop, and the loss from encoding. Mistakes in a score are checked by the file and line they
 * name. Decode sends samples through the codec and back, so the loop is judged as it will be
 * heard; Strength measures how much of one frequency a sound holds.
 */
using Pluvo.Engine;

namespace Pluvo.Pack.Tests;

public sealed class SynthesiserTests
{
    /// <summary>
    /// Both bars have eight steps: a dash takes one step, and notes in brackets share one. The text
    /// after # is part of the score, which shows that comments are accepted there.
    /// </summary>
    private const string Phrase = """
        chords C | F G7
        melody e5 - g5 - [c6 b5] a5 g5 - | a5 - - - g5 - - -  # The last note rings over the seam.
        """;

    /// <summary>
    /// The phrase is written in bars of eight steps, so rhythms of another length would refuse it.
    /// </summary>
    public static TheoryData<string> Rhythms => [.. Rhythm.All.Where(pair => pair.Value.Steps == 8).Select(pair => pair.Key)];

    [Theory]
    [MemberData(nameof(Rhythms))]
    public void Every_rhythm_loops_at_one_loudness_without_a_seam(string rhythm)
    {
        var samples = Decode(Synthesiser.Samples("a.tune", $"rhythm {rhythm}\ntempo 100\nvoice bell\n{Phrase}"));
        // Two bars last 2.4 seconds, which is four beats of 0.6 at tempo 100. The loop may not be
        // longer, so the ringing of the last note cannot simply be added at the end.
        Assert.Equal(2.4 * Signal.Rate, samples.Length, 0.5);
        Assert.Equal(Signal.MusicLoudness, 20 * MathF.Log10(Signal.Loudness(samples)), 0.2f);
        Assert.InRange(Signal.Peak(samples), 0, 0.5f);
        // The jump from the last sample back to the first may be at most twice the steepest step
        // just before it; a larger one would be heard as a click.
        var steepestBefore = samples[^200..].Zip(samples[^199..], (a, b) => MathF.Abs(a - b)).Max();
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 2 * steepestBefore);
        // The end must still be sounding, or the seam would pass the check above just by being
        // silent.
        Assert.True(Signal.Peak(samples[^50..]) > 0.002f);
    }

    [Fact]
    public void Every_voice_is_in_tune_and_starts_and_ends_in_silence()
    {
        foreach (var voice in Instrument.All.Keys)
        {
            var samples = Synthesiser.Samples("a.sfx", $"notes {voice} bb4 step=0.5");
            // The search covers 200 to 999 Hz in whole steps. B flat above middle C is about 466.2
            // Hz, and the range below allows for the rounding.
            var strongest = Enumerable.Range(200, 800).MaxBy(hertz => Strength(samples, hertz));
            Assert.True(strongest is >= 465 and <= 468, $"{voice} sounds at {strongest} Hz");
            Assert.Equal((0, 0), (samples[0], samples[^1]));
            Assert.InRange(Signal.Peak(samples), 0.2f, Signal.Ceiling + 0.001f);
        }
    }

    [Fact]
    public void A_score_gives_the_same_bytes_each_time_and_survives_encoding()
    {
        var samples = Synthesiser.Samples("a.tune", $"rhythm samba\n{Phrase}");
        Assert.Equal(SoundCodec.Encode(samples), SoundCodec.Encode(Synthesiser.Samples("a.tune", $"rhythm samba\n{Phrase}")));
        var noise = samples.Zip(Decode(samples), (a, b) => (a - b) * (a - b)).Sum();
        // Encoding loses something, but the error must be at least 35 dB below the sound. The
        // upper bound also fails a perfect copy, since no noise at all gives infinity.
        Assert.InRange(10 * MathF.Log10(samples.Sum(sample => sample * sample) / noise), 35, 100);
    }

    [Theory]
    [InlineData("a.tune", "rhythm xote\n\nmelody c5 - - - - - - - | d5 - - - - - -", 3, "has 7 steps")]
    [InlineData("a.tune", "melody c5 - - - - - - -\nrhythm valsa", 1, "needs 6")]
    [InlineData("a.tune", "chords C | G\nmelody c5 - - - - - - -", 2, "1 bars of melody and 2 of chords")]
    [InlineData("a.tune", "chords C\nmelody f5 - - - - - - -", 2, "clashes with C")]
    [InlineData("a.tune", "melody c - - - - - - -", 1, "'c' is not a note")]
    [InlineData("a.tune", "chords C | Hm", 1, "'Hm' is not a chord")]
    [InlineData("a.tune", "rhythm polka", 1, "baiao")]
    [InlineData("a.tune", "section A\nchords C\norder A B", 3, "no section 'B'")]
    [InlineData("a.sfx", "drum clap\ntone sine 440 0.1 volum=2", 2, "'volum' is not an option")]
    [InlineData("a.sfx", "noise 440 0,1", 1, "must be a number")]
    [InlineData("a.sfx", "level -3", 1, "no sound")]
    public void A_mistake_names_its_file_and_line(string path, string text, int line, string problem)
    {
        var message = Assert.Throws<SourceException>(() => Synthesiser.Samples(path, text)).Message;
        Assert.StartsWith($"{path}({line}):", message);
        Assert.Contains(problem, message);
    }

    private static float[] Decode(float[] samples)
    {
        var data = SoundCodec.Encode(samples);
        // A block is decoded whole, so the buffer has room for one extra block: a sound of 2.5
        // blocks decodes three. The stored sample count then cuts off the surplus.
        var decoded = new float[samples.Length + SoundCodec.BlockSamples];
        for (var block = 0; block * SoundCodec.BlockSamples < samples.Length; block++)
            SoundCodec.DecodeBlock(data, block, decoded.AsSpan(block * SoundCodec.BlockSamples));
        return decoded[..SoundCodec.SampleCount(data)];
    }

    /// <summary>
    /// Multiplies the first eighth of a second by a sine and a cosine of the frequency and adds the
    /// squares of the sums, so the result does not depend on where in its wave the note starts. The
    /// sound must last at least that long.
    /// </summary>
    private static double Strength(float[] samples, int hertz)
    {
        double sine = 0, cosine = 0;
        for (var i = 0; i < Signal.Rate / 8; i++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * hertz * i / Signal.Rate);
            (sine, cosine) = (sine + samples[i] * sin, cosine + samples[i] * cos);
        }
        return sine * sine + cosine * cosine;
    }
}
