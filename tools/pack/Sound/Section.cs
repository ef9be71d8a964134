/*
 * Holds the chords and two melodic lines of a section and checks that they fit together. Score
 * feeds it line by line and calls Check after the last one, since bar counts can be compared only
 * when all are known. Chords are stored one entry per step, so a note's start and length in steps
 * pick out the chords beneath it.
 */
namespace Pluvo.Pack;

/// <summary>Some bars of a tune: their chords, a melody and perhaps a second line under it.</summary>
internal sealed class Section(SoundLine heading, int stepsInBar)
{
    /// <summary>A clash shorter than this many steps is a passing note.</summary>
    private const float LongestClash = 4;

    /// <summary>The chord at each step; empty in a section without chords.</summary>
    public List<Chord> Chords { get; } = [];

    public Melody Melody { get; } = new();
    public Melody Second { get; } = new();

    /// <summary>
    /// The second line is left out, so it cannot make up a section by itself.
    /// </summary>
    public int Steps => Math.Max(Chords.Count, Melody.Bars * stepsInBar);

    /// <summary>
    /// Bars at the outer ends are optional, but "||" inside a line leaves an empty bar, which both
    /// readers reject.
    /// </summary>
    public static string[] BarsOf(SoundLine line) => line.Rest.Trim('|').Split('|', StringSplitOptions.TrimEntries);

    public void ReadChords(SoundLine line)
    {
        foreach (var bar in BarsOf(line))
        {
            var words = SoundLine.WordsOf(bar);
            if (words.Length is 0 or > 2)
                throw line.Error($"the bar '{bar}' must have one chord or two; put | between bars");
            // Two chords get half a bar each, so the steps in a bar must be even, as 8 and 6 are.
            foreach (var word in words)
                Chords.AddRange(Enumerable.Repeat(Chord.Read(line, word), stepsInBar / words.Length));
        }
    }

    public void Check()
    {
        if (Steps == 0)
            throw heading.Error("this section has neither chords nor melody");
        // Chords set the length when there are any; otherwise the melody does, and the second line
        // must match it.
        var (bars, measure) = Chords.Count > 0 ? (Chords.Count / stepsInBar, "chords") : (Melody.Bars, "melody");
        foreach (var melody in new[] { Melody, Second })
        {
            if (melody.LastLine is { } line && melody.Bars != bars)
                throw line.Error($"the section has {melody.Bars} bars of {line.Keyword} and {bars} of {measure}");
            melody.Notes.ForEach(CheckHarmony);
        }
    }

    private void CheckHarmony(Note note)
    {
        // Fractions of a step are dropped, and the clashing steps are counted together even if
        // they are not adjacent. An f held for four steps over C clashes, being a semitone above
        // e. Without chords nothing can clash.
        var clashes = Chords.Skip((int)note.Start).Take((int)note.Steps).Where(chord => chord.ClashesWith(note.Number)).ToList();
        if (clashes.Count >= LongestClash && !note.IsInsisted)
        {
            throw note.Line.Error(
                $"the long note in bar {(int)note.Start / stepsInBar + 1} of the section clashes with {clashes[0].Name}; "
                + "use a note of the chord, or put ! after it if you mean it");
        }
    }
}
