namespace Pluvo.Server;

/// <summary>
/// The leaderboards, held in memory beside the database, each read from the index "boards" when first asked for and kept in
/// step with every change after it. Loading and changing happen only in the database's turn for writes, so a board never
/// misses a change.
/// </summary>
internal sealed class Boards(Database database)
{
    private readonly Dictionary<(string Title, string Statistic), Standing> loaded = [];
    private readonly Lock turn = new();

    /// <summary>Answers from one board, loading it first if it is not in memory yet.</summary>
    public T Read<T>(string title, string statistic, Func<Standing, T> read)
    {
        lock (turn)
        {
            if (loaded.TryGetValue((title, statistic), out var standing))
                return read(standing);
        }

        database.Together(() => Load(title, statistic));
        return Read(title, statistic, read);
    }

    /// <summary>Moves a player's result, on a board that is loaded, once the change is stored.</summary>
    public void Move(string title, string statistic, long player, int? from, int to)
    {
        lock (turn)
        {
            if (!loaded.TryGetValue((title, statistic), out var standing))
                return;
            if (from is { } old)
                standing.Remove(old, player);
            standing.Add(to, player);
        }
    }

    private void Load(string title, string statistic)
    {
        lock (turn)
        {
            if (loaded.ContainsKey((title, statistic)))
                return;
        }

        var standing = new Standing();
        database.Query(
            "SELECT value, player FROM statistics WHERE title = $1 AND name = $2 ORDER BY value DESC, player",
            row =>
            {
                standing.Append(row.GetInt32(0), row.GetInt64(1));
                return 0;
            },
            title, statistic);
        lock (turn)
            loaded[(title, statistic)] = standing;
    }
}
