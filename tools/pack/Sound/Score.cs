/*
 * Reads a tune's lines into settings and sections, then lays out Turns, the list of sections to
 * play with a voice for each. The static Read handles rhythm lines first, because a Section and
 * its melodies need the steps in a bar; the sort is stable, so the other lines keep their order.
 * Sections are checked once all lines are in, and only then does AddRound fill Turns, from which
 * Seconds is summed.
 */
namespace Pluvo.Pack;

/// <summary>A .tune file, read and checked: its settings, and its sections in the order of playing.</summary>
internal sealed class Score
{
    /// <summary>A shorter loop goes round twice, with the voices changed over, so that it tires less.</summary>
    private const float ShortLoopSeconds = 24;
    private const float LongestSeconds = 90;

    private readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// The section that chords, melody and second lines add to; null until the first section
    /// begins.
    /// </summary>
    private Section? current;
    private Instrument[] voices = [Instrument.All["marimba"], Instrument.All["flute"]];
    /// <summary>
    /// This and the tempo stay null unless the tune sets them, so that the rhythm's own choice
    /// applies.
    /// </summary>
    private Instrument? backer;
    private float? tempo;
    private SoundLine? order;

    public Rhythm Rhythm { get; private set; } = Rhythm.All["none"];
    public Instrument Backer => backer ?? Instrument.All[Rhythm.Backer];
    public Instrument SecondVoice { get; private set; } = Instrument.All["clarinet"];
    public bool Loops { get; private set; } = true;
    public int Transposition { get; private set; }
    public List<(Section Section, Instrument Voice)> Turns { get; } = [];

    /// <summary>
    /// Four steps make a beat, so a step lasts 60 / tempo / 4 seconds: 0.15625 s at a tempo of 96.
    /// </summary>
    public double StepSeconds => 15.0 / (tempo ?? Rhythm.Tempo);
    public double Seconds => Turns.Sum(turn => turn.Section.Steps) * StepSeconds;

    public static Score Read(List<SoundLine> lines)
    {
        var score = new Score();

        // The rhythm says how long a bar is, wherever its line stands.
        foreach (var line in lines.OrderBy(line => line.Keyword != "rhythm"))
            score.Read(line);
        if (score.sections.Count == 0)
            throw lines[^1].Error("the tune has neither chords nor melody");
        foreach (var section in score.sections.Values)
            section.Check();
        score.AddRound(0);
        // Seconds already counts the first round here. A 20 s loop with two voices becomes 40 s;
        // with a single voice there is nothing to change over, so it stays as it is.
        if (score is { Loops: true, Seconds: < ShortLoopSeconds, voices.Length: > 1 })
            score.AddRound(1);
        if (score.Seconds > LongestSeconds)
            throw (score.order ?? lines[^1]).Error($"the tune lasts {score.Seconds:0} s; the most is {LongestSeconds}");
        return score;
    }

    private void Read(SoundLine line)
    {
        switch (line.Keyword)
        {
            case "rhythm":
                Rhythm = line.Choice(line.Rest, "rhythm", Rhythm.All);
                break;
            case "tempo":
                tempo = line.Value(line.Rest, "the tempo", 40, 160);
                break;
            case "transpose":
                Transposition = (int)line.Value(line.Rest, "transpose", -12, 12);
                break;
            case "voice":
                // An empty voice line is read as one empty name, so that Choice rejects it; an
                // empty array would make AddRound divide by zero.
                voices = [.. line.Words.DefaultIfEmpty("").Select(word => line.Choice(word, "voice", Instrument.All))];
                break;
            case "second-voice":
                SecondVoice = line.Choice(line.Rest, "voice", Instrument.All);
                break;
            case "backing":
                backer = line.Choice(line.Rest, "voice", Instrument.All);
                break;
            case "once":
                Loops = false;
                break;
            case "order":
                // The names are kept unread until AddRound, so an order line may stand above the
                // sections it names.
                order = line.Words.Length > 0 ? line : throw line.Error("name the sections to play: order A A B A");
                break;
            case "section":
                if (line.Words.Length != 1)
                    throw line.Error("a section takes a name of one word");
                Begin(line.Rest, line);
                break;
            // Music before any section line opens a section called A, so a later "section A" is
            // refused as a duplicate.
            case "chords":
                (current ?? Begin("A", line)).ReadChords(line);
                break;
            case "melody":
                (current ?? Begin("A", line)).Melody.Read(line, Rhythm.Steps);
                break;
            case "second":
                (current ?? Begin("A", line)).Second.Read(line, Rhythm.Steps);
                break;
            default:
                throw line.Error(
                    $"a line cannot begin with '{line.Keyword}'; use rhythm, tempo, transpose, voice, second-voice, backing, "
                    + "once, order, section, chords, melody or second");
        }
    }

    private Section Begin(string name, SoundLine line)
    {
        current = new Section(line, Rhythm.Steps);
        return sections.TryAdd(name, current) ? current : throw line.Error($"there is already a section {name}");
    }

    private void AddRound(int round)
    {
        // Without an order line each section plays once. A section that the order leaves out is
        // not played, though it has still been checked.
        var played = order?.Words.Select(word => order.Choice(word, "section", sections)) ?? sections.Values;
        // Voices alternate by turn, not by section. With marimba and flute, the order A B A is
        // played marimba, flute, marimba, and in round 1 flute, marimba, flute.
        foreach (var (index, section) in played.Index())
            Turns.Add((section, voices[(index + round) % voices.Length]));
    }
}
