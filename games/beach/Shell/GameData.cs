/*
 * Holds progress and settings in static fields, so the values outlive each scene and no instance
 * is needed to reach them. Callers go through small static methods that neither clamp nor compare
 * what they are given. The sorting phase takes its number of pieces from the trash count and its
 * stock from the three totals, while the sound controller reads the two mute flags whenever a
 * volume is set.
 */
namespace qz018tovikepraia;

/// <summary>What the game remembers from scene to scene and from visit to visit, until the app closes.</summary>
public sealed class GameData
{
    private static bool firstTimePlaying = true;
    private static int trashCount;
    private static int totalPlastic;
    private static int totalPapper;
    private static int totalMetal;
    private static int highScore;
    private static int[] fontSizes = [];
    private static string[] fontColors = [];

    // Both say "muted".
    private static bool musicSoundState;
    private static bool SfxSoundMuted;

    public static bool GetFirstTimePlaying() => firstTimePlaying;

    /// <summary>
    /// Goes one way: no method here sets the flag back to true.
    /// </summary>
    public static void SetFirstTimePlaying() => firstTimePlaying = false;

    public static void GetFirstTimePlayingText() => Log.Info($"{firstTimePlaying}");

    public static int GetTrashCount() => trashCount;

    public static void SetTrashCount(int value) => trashCount = value;

    public static void IncreaseTrashCount(int value) => trashCount += value;

    public static int GetTotalPlastic() => totalPlastic;

    public static void SetTotalPlastic(int value) => totalPlastic = value;

    public static void IncreaseTotalPlastic(int value) => totalPlastic += value;

    public static int GetTotalPapper() => totalPapper;

    public static void SetTotalPapper(int value) => totalPapper = value;

    public static void IncreaseTotalPapper(int value) => totalPapper += value;

    public static int GetTotalMetal() => totalMetal;

    public static void SetTotalMetal(int value) => totalMetal = value;

    public static void IncreaseTotalMetal(int value) => totalMetal += value;

    /// <summary>
    /// Adds to the total of the item's own kind and leaves trashCount alone, which has its own
    /// method. A plastic item with value 2 raises totalPlastic by 2; a type other than these three
    /// changes nothing.
    /// </summary>
    public static void IncreaseTotalTrash(Obstacle item, int value)
    {
        if (item.type == TrashType.Plastic)
            IncreaseTotalPlastic(value);
        else if (item.type == TrashType.Paper)
            IncreaseTotalPapper(value);
        else if (item.type == TrashType.Metal)
            IncreaseTotalMetal(value);
    }

    public static int GetHighScore() => highScore;

    /// <summary>
    /// Overwrites without comparing; GameControllerNew2.HighScore makes the comparison first.
    /// </summary>
    public static void SetHighScore(int value) => highScore = value;

    /// <summary>The counters, a spare, the best score, and a counter while it pulses.</summary>
    public static void SetFontSize() => fontSizes = [75, 75, 75, 75];

    /// <summary>
    /// Refills the array before reading it, so the first call works too. The index must be 0 to 3.
    /// </summary>
    public static int GetFontSize(int index)
    {
        SetFontSize();
        return fontSizes[index];
    }

    /// <summary>The best score and the trash counter.</summary>
    public static void SetFontColors() => fontColors = ["#FFFFFFFF", "#A05D29FF"];

    /// <summary>
    /// Refilled on each call like the sizes; the index must be 0 or 1.
    /// </summary>
    public static string GetFontColors(int index)
    {
        SetFontColors();
        return fontColors[index];
    }

    public static void SetMusicState(bool muted) => musicSoundState = muted;

    public static bool GetMusicState() => musicSoundState;

    public static void SetSFXState(bool muted) => SfxSoundMuted = muted;

    public static bool GetSFXState() => SfxSoundMuted;
}
