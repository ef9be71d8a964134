namespace Pluvo.Pack;

/// <summary>
/// What the band plays under a melody, as patterns of a character a step that repeat over one bar or two. In all of them
/// '.' rests and '-' holds. Bass: 1, 3, 5 are the chord's bass, third and fifth. Backing: x is the whole chord, a digit one of
/// its notes. Drums: X is strong, x plain, o light.
/// </summary>
internal sealed record Rhythm(float Tempo, string Backer, string Bass, string Backing, params (string Drum, string Hits)[] Drums)
{
    public static readonly Dictionary<string, Rhythm> All = new()
    {
        ["baiao"] = new(96, "accordion", "1--5--5.1--5--3.", "..x...x...x..xx.",
            ("zabumba", "X..x....X..x..o."), ("rim", "..o...x."), ("triangle-closed", "xo..xo.."), ("triangle", "..x...x.")),
        ["xote"] = new(76, "accordion", "1--.5-3.", "..x...x.",
            ("zabumba", "X...x.x."), ("rim", "..o...o...o..o.o"), ("triangle-closed", "xo..xo.."), ("triangle", "..x...x."))
        { Swing = 0.2f },
        ["samba"] = new(96, "cavaquinho", "1--15--5", "x-x-.x-x-x-.x-x-",
            ("surdo", "o...X..o"), ("pandeiro", "XooxXoox"), ("tamborim", "x.x..x.x.x..x.x."),
            ("cuica", "............................o.x."))
        { Swing = 0.06f },
        ["bossa"] = new(72, "guitar", "1--15--5", "x--x--x---x--x--",
            ("surdo", "o...o..."), ("shaker", "xoxoxoxo"), ("rim", "x..x..x...x..x..")),
        ["frevo"] = new(126, "horn", "1-..5-..1-..5-3-", "..x...x...x..x..",
            ("surdo", "o...X..."), ("snare", "XooXooXoXoooXoxo"), ("pandeiro", "x.x.x.x.")),
        ["marchinha"] = new(112, "cavaquinho", "1-..5-..", "..x-..x-..xx..x-",
            ("surdo", "x...X..."), ("snare", "x.oxo.x.x.oxo.xo"), ("pandeiro", "..x...x.")),
        ["maracatu"] = new(88, "marimba", "1--.1--5.1--5-3-", "x..x..x.",
            ("surdo", "X...x..x.X..x.o."), ("shaker", "Xoxo"), ("agogo", "..x...x..x..x..."), ("agogo-low", "x...x..x..x...x.")),
        ["ijexa"] = new(88, "guitar", "1--.5-5.", "xx.x-.x-",
            ("conga", "o..ox.x."), ("surdo", "x...o..."), ("shaker", "xoXo"),
            ("agogo", "xx......x.x....."), ("agogo-low", "...x.xx.....x.x.")),
        ["carimbo"] = new(108, "cavaquinho", "1--3--5-", ".xx..xx-",
            ("conga", "..xx..X."), ("zabumba", "X..o...."), ("shaker", "Xoxx"), ("woodblock", "o..o..o...o.o...")),
        ["ciranda"] = new(80, "guitar", "1---5-3-", "1-2-3-2-",
            ("surdo", "X.......o...o..."), ("snare", "..o..oo."), ("shaker", "x.xo")),
        ["toada"] = new(64, "kalimba", "1-----5-", "1-2-3-4-", ("shaker", "o.x.o.xo"), ("conga", "o.....o.")),
        ["valsa"] = new(66, "guitar", "1---..5---..", "..x-x-", ("surdo", "o....."), ("shaker", "..x.x.")) { Steps = 6 },
        ["none"] = new(100, "guitar", "1-------", "x-------"),
    };

    /// <summary>Steps in a bar; four make a beat.</summary>
    public int Steps { get; init; } = 8;

    /// <summary>How late every second step falls, as a part of a step.</summary>
    public float Swing { get; init; }
}
