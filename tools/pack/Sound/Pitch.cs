namespace Pluvo.Pack;

/// <summary>Note names and numbers: a semitone apiece, with c4 at 60 and a4 at 440 Hz.</summary>
internal static class Pitch
{
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static int? Parse(string word) =>
        word is [.. var name, >= '1' and <= '7' and var octave] && Semitone(name) is { } semitone
            ? (octave - '0' + 1) * 12 + semitone
            : null;

    /// <summary>Semitones above C of a name such as "F#" or "bb".</summary>
    public static int? Semitone(string name)
    {
        var letter = name.Length > 0 && char.IsLetter(name[0]) ? "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0])) : -1;
        return letter < 0 ? null : name[1..] switch
        {
            "" => letter,
            "#" => letter + 1,
            "b" => letter - 1,
            _ => null,
        };
    }

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % 12 + 12) % 12;
}
