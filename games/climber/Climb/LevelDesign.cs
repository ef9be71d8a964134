/*
 * Tells StageController how a level is set up and what appears in its next section. LevelChart
 * looks up one value by key for the stage's current level, so the level must be changed before it
 * is asked. NewObjectPattern takes the level as an argument and turns one pattern's text into a
 * grid. Levels past the tables reuse the late rows and the last band.
 */
namespace qz012kelmo;

/// <summary>The level chart, and the patterns in which coins and hazards appear.</summary>
public sealed class LevelDesign : Component
{
    /// <summary>
    /// Each pattern has this many rows and digits, and StageController counts columns from the
    /// middle one, 2, so these have to change together.
    /// </summary>
    public const int GridSize = 5;

    private const int LastChartedLevel = 7;

    /// <summary>
    /// Level n is at index n - 1. Odd levels have one lane and even ones two, which LevelUp counts
    /// on when it asks for a roof at even levels only.
    /// </summary>
    private static readonly Row[] Chart =
    [
        new(10, 0.6f, 1, 75, 0, 1),
        new(20, 0.6f, 2, 75, 2, 3),
        new(35, 0.63f, 1, 80, 4, 5),
        new(50, 0.63f, 2, 80, 3, 0),
        new(70, 0.66f, 1, 85, 1, 2),
        new(90, 0.66f, 2, 85, 5, 4),
        new(120, 0.7f, 1, 90, 1, 0),
        new(150, 0.7f, 2, 90, 3, 5),
    ];

    // A band for every two levels. Rows run from the top; the digits are those of Cell.
    private static readonly string[][] Bands =
    [
        [
            "00000 01000 00050 00500 05000",
            "00000 50000 50100 50000 00000",
            "00000 00000 05550 00000 00100",
            "01000 00050 00600 05000 00010",
            "00000 00050 00500 05000 00000",
        ],
        [
            "01000 00050 00500 05000 00010",
            "00050 00500 05000 00200 00000",
            "00100 00000 05550 00100 00000",
            "00200 00000 00050 00600 05000",
            "00050 05000 00000 05000 00050",
        ],
        [
            "00200 00050 00500 05000 00000",
            "00050 00500 05000 00300 00000",
            "00200 00050 00500 05000 00000",
            "00300 05550 00000 00100 00000",
            "00000 03000 00050 00600 05000",
            "00050 00600 05020 00000 00000",
            "05000 00050 00050 00500 05000",
        ],
        [
            "00000 40050 40504 05004 00000",
            "00050 00500 05300 00000 00000",
            "00000 00050 00500 05020 00000",
            "00000 40000 05550 00004 00000",
            "00005 00005 00300 50000 50000",
            "00005 40005 00000 50004 50000",
            "00005 50005 61110 50005 00005",
            "00000 03050 00600 05030 00000",
            "00005 00005 40604 50000 50000",
            "50005 50005 50005 50005 50005",
        ],
    ];

    /// <summary>The further score that each level beyond the chart asks for.</summary>
    public int maxLvlXpDist;

    /// <summary>A tuning aid: above 0, always this pattern of the band.</summary>
    public int patternToSpawn;

    public float LevelChart(string key)
    {
        int level = Get<StageController>().level;
        bool beyond = level > LastChartedLevel;
        // Level 8 gives 6 and level 9 gives 7, so two rows take turns and the lanes keep
        // alternating.
        int number = beyond ? LastChartedLevel - 1 + level % 2 : level;
        int next = beyond ? LastChartedLevel - 1 : number;
        // An unknown key gives 0. The lastTheme keys need level 2 or more, as level 1 would read
        // index -1. With a maxLvlXpDist of 30, level 9 asks for 120 + 30 * 2 = 180.
        return key switch
        {
            "xp" when beyond => Chart[LastChartedLevel - 1].Xp + maxLvlXpDist * (level - LastChartedLevel),
            "xp" => Chart[number - 1].Xp,
            "waveSpeed" => Chart[number - 1].WaveSpeed,
            "lanes" => Chart[number - 1].Lanes,
            "powerUp" => Chart[number - 1].PowerUp,
            "themeL" => Chart[number - 1].ThemeL,
            "themeR" => Chart[number - 1].ThemeR,
            "lastThemeL" => Chart[number - 2].ThemeL,
            "lastThemeR" => Chart[number - 2].ThemeR,
            "nextThemeL" => Chart[next].ThemeL,
            "nextThemeR" => Chart[next].ThemeR,
            "max" => Chart.Length,
            _ => 0,
        };
    }

    /// <summary>A grid of cell codes by row and column.</summary>
    public int[,] NewObjectPattern(int level)
    {
        var grid = new int[GridSize, GridSize];
        if (level < 1)
            return grid;

        // The draw leaves out the band's last pattern.
        var band = Bands[Math.Min((level - 1) / 2, Bands.Length - 1)];
        // Level 5 gives band (5 - 1) / 2 = 2 with seven patterns, so the draw runs from 1 to 6. A
        // set patternToSpawn can reach the seventh, and a number beyond the band leaves the grid
        // empty.
        int number = patternToSpawn > 0 ? patternToSpawn : Rng.Range(1, band.Length);
        if (number > band.Length)
            return grid;

        var rows = band[number - 1].Split(' ');
        for (int row = 0; row < GridSize; row++)
        {
            for (int column = 0; column < GridSize; column++)
                grid[row, column] = rows[row][column] - '0';
        }

        return grid;
    }

    private readonly record struct Row(int Xp, float WaveSpeed, int Lanes, int PowerUp, int ThemeL, int ThemeR);
}
