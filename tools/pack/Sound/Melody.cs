/*
 * Turns the melody lines of a section into notes timed in steps. Read cuts a line into bars, a bar
 * into steps and a bracketed step into equal shares, and Add then starts, lengthens or ends a
 * note. Bars and isSounding carry over from one call to the next, so lines must be read in playing
 * order, and a '-' that opens a bar or line prolongs the note before it.
 */
using System.Text.RegularExpressions;

namespace Pluvo.Pack;

/// <summary>One voice's notes in a section, gathered line by line.</summary>
internal sealed partial class Melody
{
    private const int Lowest = 48;
    private const int Highest = 100;

    private bool isSounding;

    public List<Note> Notes { get; } = [];
    public int Bars { get; private set; }
    public SoundLine? LastLine { get; private set; }

    public void Read(SoundLine line, int stepsInBar)
    {
        LastLine = line;
        foreach (var bar in Section.BarsOf(line))
        {
            var steps = Step().Matches(bar);
            if (steps.Count != stepsInBar)
                throw line.Error($"the bar '{bar}' has {steps.Count} steps; it needs {stepsInBar}");
            for (var step = 0; step < stepsInBar; step++)
            {
                var words = SoundLine.WordsOf(steps[step].Groups[1].Value);
                if (words.Length is 0 or > 3)
                    throw line.Error($"brackets share a step among two or three notes, not '{steps[step].Value}'");
                // In the second bar of eight steps, [c5 d5] on the third step gives notes at 10
                // and 10.5, half a step each.
                for (var i = 0; i < words.Length; i++)
                    Add(line, words[i], Bars * stepsInBar + step + i / (float)words.Length, 1f / words.Length);
            }
            Bars++;
        }
    }

    private void Add(SoundLine line, string word, float start, float steps)
    {
        // While isSounding is true the last note in the list is the one being held; after a rest,
        // or before the first note, '-' is just more silence.
        if (word == "-" && isSounding)
            Notes[^1] = Notes[^1] with { Steps = Notes[^1].Steps + steps };
        if (word == "-")
            return;
        isSounding = word != ".";
        if (!isSounding)
            return;
        var number = line.Note(word.TrimEnd('!'));
        if (number is < Lowest or > Highest)
            throw line.Error($"'{word}' is out of a melody's range, c3 to e7");
        Notes.Add(new Note(number, start, steps, word.EndsWith('!'), line));
    }

    /// <summary>
    /// Both alternatives capture into group 1, so Read finds the words there with or without
    /// brackets.
    /// </summary>
    [GeneratedRegex(@"\[(?<1>[^\]]*)\]|(?<1>\S+)")]
    private static partial Regex Step();
}
