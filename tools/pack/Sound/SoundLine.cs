/*
 * Splits source text into keyword lines and turns their words into checked values. Score and
 * Recipe work on the list that Split returns, and read values through Value, Choice and Note. Each
 * line keeps its path and number, so a bad word is reported where it stands.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pluvo.Pack;

/// <summary>A line of a score or recipe: a keyword and the rest. It reads values and blames itself for bad ones.</summary>
internal sealed partial record SoundLine(string Path, int Number, string Keyword, string Rest)
{
    public string[] Words => WordsOf(Rest);

    /// <summary>
    /// Blank and comment lines are dropped after numbering, so Number still matches the text. Rest
    /// is joined again with single spaces.
    /// </summary>
    public static List<SoundLine> Split(string path, string text) =>
    [
        .. from line in text.Split('\n').Index()
           let words = WordsOf(Comment().Replace(line.Item, ""))
           where words.Length > 0
           select new SoundLine(path, line.Index + 1, words[0], string.Join(' ', words[1..])),
    ];

    /// <summary>
    /// A null separator splits at any white space, which also removes the '\r' of Windows line
    /// ends.
    /// </summary>
    public static string[] WordsOf(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The exception is returned, not thrown, so that callers can throw it inside an expression.
    /// </summary>
    public SourceException Error(string problem) => new(Path, problem, Number);

    /// <summary>
    /// Both limits are allowed. NaN fails the comparisons, and the decimal sign is a point whatever
    /// the machine's culture.
    /// </summary>
    public float Value(string word, string what, float least, float most) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw Error($"{what} must be a number from {least} to {most}, not '{word}'");

    /// <summary>
    /// Accents are folded so that "baião" finds "baiao" and "ijexá" finds "ijexa".
    /// </summary>
    public T Choice<T>(string word, string what, IReadOnlyDictionary<string, T> choices) =>
        choices.TryGetValue(word.Replace('ã', 'a').Replace('á', 'a'), out var choice)
            ? choice
            : throw Error($"there is no {what} '{word}'; choose from {string.Join(", ", choices.Keys)}");

    public int Note(string word) =>
        Pitch.Parse(word) ?? throw Error($"'{word}' is not a note; write it with its octave, like c5, f#4 or bb5");

    // A # inside a word is a sharp.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
