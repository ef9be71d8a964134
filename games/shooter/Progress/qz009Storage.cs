namespace qz009fesko;

/// <summary>How full each level's potion is, in percent, for the length of a visit.</summary>
public sealed class qz009Storage : TemplateSingleton<qz009Storage>
{
    public const int Full = 100;

    private readonly int[] store = new int[ShooterModule.LevelCount];

    public int get_store_value(int level) => store[level - 1];

    public void add_store_value(int level, int value) => store[level - 1] = Math.Min(store[level - 1] + value, Full);

    public void print_store()
    {
        foreach (int value in store)
            Log.Info($"{value}");
    }
}
