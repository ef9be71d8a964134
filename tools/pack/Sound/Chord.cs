namespace Pluvo.Pack;

/// <summary>A chord symbol such as Am7 or G/B, as semitones above C.</summary>
internal sealed record Chord(string Name, int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["9"] = [0, 4, 7, 10, 2],
        ["add9"] = [0, 4, 7, 2],
        ["sus4"] = [0, 5, 7],
        ["7sus4"] = [0, 5, 7, 10],
        ["dim"] = [0, 3, 6],
        ["dim7"] = [0, 3, 6, 9],
        ["m7b5"] = [0, 3, 6, 10],
        ["aug"] = [0, 4, 8],
    };

    public static Chord Read(SoundLine line, string word)
    {
        var parts = word.Split('/', 2);
        var rootLength = Math.Min(parts[0] is [_, '#' or 'b', ..] ? 2 : 1, parts[0].Length);
        if (Pitch.Semitone(parts[0][..rootLength]) is { } root
            && Kinds.TryGetValue(parts[0][rootLength..], out var intervals)
            && (parts.Length == 1 ? root : Pitch.Semitone(parts[1])) is { } bass)
            return new Chord(word, root, bass, intervals);
        throw line.Error($"'{word}' is not a chord; write one like G/B, F#m, C{string.Join(", C", Kinds.Keys)}");
    }

    /// <summary>Close together in one octave, so that the hand barely moves from chord to chord.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => Pitch.Above(lowest, Root + interval)).Order()];

    /// <summary>A stranger a semitone above a chord note sounds like a mistake when it is held.</summary>
    public bool ClashesWith(int note) => !Holds(note) && Holds(note - 1);

    private bool Holds(int note) => Intervals.Contains(Pitch.Above(0, note - Root));
}
