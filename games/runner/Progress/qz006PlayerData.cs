/*
 * Holds an array of scores, an array of coins and an unlocked level for each runner; Scores and
 * Coins pick the array by the runner's number and give null for an unknown one. Changes go through
 * setResult and setLevelUnlocked, which can raise a value but not lower it.
 */
namespace qz006rustq;

/// <summary>Each runner's best scores, coins and unlocked levels during this visit. They only ever improve.</summary>
public sealed class qz006PlayerData : TemplateSingleton<qz006PlayerData>
{
    private readonly int[] list_player1 = new int[Levels.Count];
    private readonly int[] list_player2 = new int[Levels.Count];
    private readonly int[] list_player3 = new int[Levels.Count];
    private readonly bool[] coin_player1 = new bool[Levels.Count];
    private readonly bool[] coin_player2 = new bool[Levels.Count];
    private readonly bool[] coin_player3 = new bool[Levels.Count];
    private int levelUnlocked_player1 = 1;
    private int levelUnlocked_player2 = 1;
    private int levelUnlocked_player3 = 1;

    public void setResult(int player, int level, int score, bool coin)
    {
        // An unknown runner is ignored. The level must be 1 to 6, since level - 1 is the index.
        if (Scores(player) is not { } scores || Coins(player) is not { } coins)
            return;
        // A score of 300 after one of 500 leaves 500, and a coin once taken stays taken.
        scores[level - 1] = Math.Max(scores[level - 1], score);
        coins[level - 1] |= coin;
    }

    public int getScore(int player, int level) => Scores(player)?[level - 1] ?? 0;

    public bool getCoin(int player, int level) => Coins(player)?[level - 1] ?? false;

    /// <summary>
    /// An unknown runner gets 1, the value that each runner starts with.
    /// </summary>
    public int getLevelUnlocked(int player) =>
        player switch { 1 => levelUnlocked_player1, 2 => levelUnlocked_player2, 3 => levelUnlocked_player3, _ => 1 };

    public void setLevelUnlocked(int player, int level)
    {
        // Finishing level 2 again asks for 3, which changes nothing for a runner who already has
        // 4.
        if (level <= getLevelUnlocked(player))
            return;
        if (player == 1)
            levelUnlocked_player1 = level;
        else if (player == 2)
            levelUnlocked_player2 = level;
        else if (player == 3)
            levelUnlocked_player3 = level;
    }

    private int[]? Scores(int player) => player switch { 1 => list_player1, 2 => list_player2, 3 => list_player3, _ => null };

    private bool[]? Coins(int player) => player switch { 1 => coin_player1, 2 => coin_player2, 3 => coin_player3, _ => null };
}
