/*
 * Turns one recipe line into placed sounds. The constructor parts plain words from options; Render
 * then reads the options shared by all keywords, and makes the samples through ReadSweep, Notes or
 * the drum table, which take the options of their own. Reading an option removes it, so whatever
 * is left afterwards was misspelt or belongs to another keyword. Since this empties the options, a
 * Layer serves for a single Render.
 */
namespace Pluvo.Pack;

/// <summary>A sounding line of a recipe: its plain words, and its name=value options.</summary>
internal sealed class Layer
{
    private const float LongestSeconds = 8;

    private readonly SoundLine line;
    private readonly string[] words;
    private readonly Dictionary<string, string> options = [];

    public Layer(SoundLine line)
    {
        this.line = line;
        words = [.. line.Words.Where(word => !word.Contains('='))];
        // The split stops at the first '=', and when a name is given twice the later value wins.
        foreach (var pair in line.Words.Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
            options[pair[0]] = pair[1];
    }

    /// <summary>Each sound that the line makes, with its first sample's place and its gain.</summary>
    public List<(float[] Samples, int Start, float Gain)> Render(float? loopSeconds)
    {
        var at = Option("at", 0, 0, LongestSeconds);
        var volume = Option("volume", 1, 0.001f, 10);
        var repeats = (int)Option("repeat", 1, 1, 100);
        var every = Option("every", 0.1f, 0.005f, 2);
        var scatter = Option("scatter", 0, 0, 1);
        var fade = Option("fade", 1, 0.1f, 2);
        // The keyword and the count of plain words are matched together, so a known keyword with
        // too few or too many words gets the same advice as an unknown one. A drum is copied
        // before it is doubled, because Signal.Scale would otherwise change the shared buffer in
        // Drums.All.
        var samples = (line.Keyword, words) switch
        {
            ("tone", [var wave, var path, var seconds]) =>
                ReadSweep(path, seconds, loopSeconds).Tone(line.Choice(wave, "wave", Sweep.Waves)),
            ("noise", [var path, var seconds]) => ReadSweep(path, seconds, loopSeconds).Noise(line.Number),
            ("drum", [var name]) => Signal.Scale([.. line.Choice(name, "drum", Drums.All)], 2),
            ("notes", [var voice, _, ..]) => Notes(line.Choice(voice, "voice", Instrument.All), words[1..]),
            _ => throw line.Error(
                "write one of: notes VOICE c5 e5.., tone WAVE 300>900 SECONDS, noise 300>900 SECONDS, drum NAME, "
                + "level DECIBELS, room AMOUNT, loop SECONDS"),
        };
        // This must come after the samples are made, since the branches above take their own
        // options: wobble=5 is used up by a tone but is left over on a drum line.
        if (options.Count > 0)
            throw line.Error($"'{options.Keys.First()}' is not an option of {line.Keyword}");
        // Seeding with the line's number gives the same scatter on each run.
        var random = new Random(line.Number);
        // Repeats share one sample buffer and differ in start and gain. With every=0.1,
        // scatter=0.5 and fade=0.5, the third one (i = 2) starts 0.2 to 0.25 s after "at", with
        // 0.25 of the volume times a factor from 0.75 to 1.
        return
        [
            .. from i in Enumerable.Range(0, repeats)
               let start = at + every * (i + scatter * random.NextSingle())
               select (samples, Signal.Samples(start), volume * MathF.Pow(fade, i) * (1 - scatter * random.NextSingle() / 2)),
        ];
    }

    private float Option(string name, float usual, float least, float most) =>
        options.Remove(name, out var word) ? line.Value(word, name, least, most) : usual;

    private Sweep ReadSweep(string path, string length, float? loopSeconds)
    {
        var seconds = line.Value(length, "the length in seconds", 0.01f, LongestSeconds);
        return new Sweep([.. path.Split('>').Select(Hertz)], seconds)
        {
            Attack = Option("attack", 0.003f, 0.001f, seconds),
            Hold = Option("hold", 0, 0, seconds),
            Wobble = Option("wobble", 0, 0, 200),
            Depth = Option("depth", 1, 0, 24),
            Focus = Option("focus", 1.2f, 0.3f, 40),
            IsSteady = seconds == loopSeconds,
        };
    }

    /// <summary>
    /// Digits sort before 'A', so a word that begins with a letter is read as a note: c5 is note
    /// 72, about 523 Hz.
    /// </summary>
    private float Hertz(string word) =>
        word is [>= 'A', ..] ? Pitch.Hertz(line.Note(word)) : line.Value(word, "a frequency", 20, 10000);

    private float[] Notes(Instrument voice, string[] steps)
    {
        var step = Option("step", 0.08f, 0.01f, 2);
        var samples = new float[Signal.Samples(steps.Length * step + Instrument.LongestRing)];
        foreach (var (index, word) in steps.Index().Where(word => word.Item is not ("-" or ".")))
        {
            // A note lasts its own step and each '-' straight after it: in "c5 - - e5" with steps
            // of 0.08 s, c5 lasts 0.24 s. A '-' after a rest belongs to no note and stays silent.
            var seconds = step * (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count());
            var together = word.Split('+');
            // Dividing by the root of the count keeps a chord about as loud as a single note;
            // three notes get 0.58 each.
            var gain = 1 / MathF.Sqrt(together.Length);
            foreach (var note in together)
                Signal.Add(samples, voice.Play(line.Note(note), seconds), Signal.Samples(index * step), gain);
        }
        return Signal.Ease(samples, 0, 0.01f);
    }
}
