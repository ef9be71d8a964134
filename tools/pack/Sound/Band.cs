/*
 * Renders a score to samples. Play walks the score's turns, counting time in steps, and lets each
 * part add its notes to its own track; Mix then scales every track by its measured loudness and
 * sums them. Notes go through Sound and drum strokes through Hit, which share the swing timing and
 * one random source for small differences in strength. Because that source is a sequence, the
 * order in which parts and notes are played affects the result.
 */
namespace Pluvo.Pack;

/// <summary>Plays a score: each player on a track of their own, then the tracks balanced by measurement and mixed.</summary>
internal sealed class Band
{
    // Decibels against the melody.
    private const float SecondLevel = -7;
    private const float BackingLevel = -8;
    private const float BassLevel = -6;
    private const float DrumsLevel = -9;

    private const float JingleLoudness = -19;
    private const float RoomAmount = 0.26f;
    /// <summary>
    /// The notes of a strummed chord start this far apart, so the third comes 14 milliseconds after
    /// the first.
    /// </summary>
    private const float StrumSeconds = 0.007f;
    private const int LowestBass = 38;
    private const int LowestBacking = 55;

    private readonly Score score;
    private readonly float[] melody, second, backing, bass, drums;
    /// <summary>
    /// Rendered notes are kept by instrument, pitch and length in steps, and one array serves every
    /// repeat. Strength and timing are left out of the key because they are applied while adding to
    /// a track.
    /// </summary>
    private readonly Dictionary<(Instrument, int, float), float[]> played = [];

    // A fixed seed: the same score must always give the same bytes, or its package would change address.
    private readonly Random touch = new(1);

    private Band(Score score)
    {
        this.score = score;
        (melody, second, backing, bass, drums) = (Track(), Track(), Track(), Track(), Track());
    }

    private Rhythm Rhythm => score.Rhythm;

    public static float[] Play(Score score)
    {
        var band = new Band(score);
        // Counted in steps, not samples; SampleAt converts at the last moment, so rounding does
        // not pile up from section to section.
        var start = 0;
        foreach (var (section, voice) in score.Turns)
        {
            band.PlayMelody(band.melody, section.Melody, voice, start);
            band.PlayMelody(band.second, section.Second, score.SecondVoice, start);
            band.PlayBass(section, start);
            band.PlayBacking(section, start);
            band.PlayDrums(section, start);
            start += section.Steps;
        }
        return band.Mix();
    }

    /// <summary>
    /// Longer than the score, so that notes struck at the end can ring out and the room can die
    /// away.
    /// </summary>
    private float[] Track() => new float[Signal.Samples(score.Seconds + Instrument.LongestRing + Room.RingSeconds)];

    private void PlayMelody(float[] track, Melody line, Instrument voice, int start)
    {
        foreach (var note in line.Notes)
        {
            // Notes on every fourth step of the section, and those at least two steps long, get
            // full strength; short notes between are softer.
            var stress = note.Start % 4 == 0 || note.Steps >= 2 ? 1 : 0.82f;
            Sound(track, voice, note.Number + score.Transposition, start + note.Start, note.Steps, stress);
        }
    }

    private void PlayBass(Section section, int start)
    {
        // Starting from null makes the first stroke of each section play the chord's bass note,
        // whatever its mark.
        Chord? previous = null;
        foreach (var (step, steps, mark, chord) in Strokes(Rhythm.Bass, section))
        {
            // A new chord is always announced by its own bass note.
            var note = mark == '1' || chord != previous ? chord.Bass : chord.Root + chord.Intervals[mark == '3' ? 1 : 2];
            previous = chord;
            var number = Pitch.Above(LowestBass, note + score.Transposition);
            // A bass note sounds for 0.9 of its stroke, leaving a gap before the next; one-step
            // strokes are also weaker.
            Sound(bass, Instrument.All["bass"], number, start + step, steps * 0.9f, steps > 1 ? 1 : 0.7f);
        }
    }

    private void PlayBacking(Section section, int start)
    {
        foreach (var (step, steps, mark, chord) in Strokes(Rhythm.Backing, section))
        {
            var notes = (chord with { Root = chord.Root + score.Transposition }).Voicing(LowestBacking);
            if (mark != 'x')
            {
                // A digit picks one note of the voicing, counted from 1, and climbs an octave each
                // time it runs past the top: with three notes, '4' has index 3, which is the first
                // note plus 12.
                var index = mark - '1';
                Sound(backing, score.Backer, notes[index % notes.Length] + index / notes.Length * 12, start + step, steps + 1, 1);
                continue;
            }
            // An 'x' strums the whole chord. Each note gets an equal share of the strength, so
            // fuller chords are not louder by their count alone.
            for (var i = 0; i < notes.Length; i++)
                Sound(backing, score.Backer, notes[i], start + step, steps * 0.9f, 1f / notes.Length, i * StrumSeconds);
        }
    }

    private void PlayDrums(Section section, int start)
    {
        foreach (var (drum, hits) in Rhythm.Drums)
        {
            // The pattern restarts with each section and repeats as often as needed; marks other
            // than X, x and o are rests.
            for (var step = 0; step < section.Steps; step++)
                Hit(drum, start + step, hits[step % hits.Length] switch { 'X' => 1, 'x' => 0.72f, 'o' => 0.42f, _ => 0 });
        }

        // A short roll leads into the next section.
        if (Rhythm.Drums.Length > 0 && score.Loops && section.Steps >= 4 * Rhythm.Steps)
        {
            // Three strokes on the section's last three steps grow in strength: 0.5, 0.65, then
            // 0.8.
            for (var before = 3; before > 0; before--)
                Hit("conga", start + section.Steps - before, 0.95f - 0.15f * before);
        }
    }

    /// <summary>A pattern laid along a section's chords. A held stroke is struck again when the chord changes.</summary>
    private static IEnumerable<(int Step, int Steps, char Mark, Chord Chord)> Strokes(string pattern, Section section)
    {
        var chords = section.Chords;
        // A pattern that opens with '-' has nothing to hold yet, so it stays silent until its
        // first real mark.
        var mark = '.';
        for (int step = 0, end; step < chords.Count; step = end)
        {
            end = step + 1;
            // With pattern "1---" over the chords C C G G, the first stroke stops at step 2
            // because the chord changes.
            while (end < chords.Count && pattern[end % pattern.Length] == '-' && chords[end] == chords[step])
                end++;
            // A '-' keeps the earlier mark, so in that example a second stroke with mark '1'
            // starts on G at step 2 and lasts two steps. After a '.', holding continues the
            // silence.
            if (pattern[step % pattern.Length] != '-')
                mark = pattern[step % pattern.Length];
            if (mark != '.')
                yield return (step, end - step, mark, chords[step]);
        }
    }

    private void Sound(float[] track, Instrument voice, int note, float step, float steps, float strength, float late = 0)
    {
        // The length in steps suffices as a key because StepSeconds comes from the one score this
        // band plays.
        if (!played.TryGetValue((voice, note, steps), out var samples))
            played[(voice, note, steps)] = samples = voice.Play(note, (float)(steps * score.StepSeconds));
        Signal.Add(track, samples, SampleAt(step) + Signal.Samples(late), Vary(strength));
    }

    private void Hit(string drum, int step, float strength)
    {
        // Rests return before Vary, so they draw no random number.
        if (strength > 0)
            Signal.Add(drums, Drums.All[drum], SampleAt(step), Vary(strength));
    }

    /// <summary>
    /// Scales the strength by a random factor from 0.9 up to just under 1.1.
    /// </summary>
    private float Vary(float strength) => strength * (0.9f + 0.2f * touch.NextSingle());

    /// <summary>
    /// Swing delays odd steps fully, even steps not at all, and those between in proportion. With a
    /// Swing of 0.2, step 3 sounds at 3.2, step 2.5 at 2.6 and step 2 on time.
    /// </summary>
    private int SampleAt(float step) => Signal.Samples((step + Rhythm.Swing * (1 - MathF.Abs(step % 2 - 1))) * score.StepSeconds);

    private float[] Mix()
    {
        var mix = Track();
        // The melody is levelled like the rest, with 0 decibels as the reference for the other
        // tracks.
        Blend(mix, melody, 0);
        Blend(mix, second, SecondLevel);
        Blend(mix, backing, BackingLevel);
        Room.Add(mix, RoomAmount);

        // These stay dry: in the room they would only rumble.
        Blend(mix, bass, BassLevel);
        Blend(mix, drums, DrumsLevel);
        // A looping score is wrapped to exactly its own length, without the extra tail of the
        // tracks, while a jingle is trimmed.
        mix = score.Loops ? Signal.Wrap(mix, Signal.Samples(score.Seconds)) : Signal.Trim(mix);
        // Loudness is measured again on the finished mix, since blending, room and wrapping have
        // changed it.
        return Signal.Normalise(mix, Signal.Loudness(mix), score.Loops ? Signal.MusicLoudness : JingleLoudness);
    }

    private static void Blend(float[] mix, float[] track, float decibels)
    {
        // Dividing by the loudness puts tracks on equal footing before the gain: a track of
        // loudness 0.2 is scaled by 5 times the gain. A silent track is skipped, which also avoids
        // dividing by zero.
        if (Signal.Loudness(track) is > 0 and var loudness)
            Signal.Add(mix, track, 0, Signal.Gain(decibels) / loudness);
    }
}
