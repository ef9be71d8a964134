using System.Text.Json.Nodes;

namespace Pluvo.Server;

/// <summary>The players' best results, and the leaderboards that rank them.</summary>
internal sealed class Statistics(Database database)
{
    private const int LongestBoard = 100;

    // Boards rank the players of the asker's title, best first; the older account wins a tie. Each query is one stretch of
    // the index "boards". $1 is the title, $2 the statistic.
    private const string Stretch = """
        SELECT player, value FROM statistics WHERE title = $1 AND name = $2 ORDER BY value DESC, player LIMIT $4 OFFSET $3
        """;

    private const string Ahead = """
        SELECT (SELECT count(*) FROM statistics WHERE title = $1 AND name = $2 AND value > $3)
            + (SELECT count(*) FROM statistics WHERE title = $1 AND name = $2 AND value = $3 AND player < $4)
        """;

    private const string Everyone = "SELECT count(*) FROM statistics WHERE title = $1 AND name = $2";

    private static readonly string[] Names =
        ["SpdScore", "DefScore", "MgcScore", "TriScore", "SpdRank", "DefRank", "MgcRank", "TriRank"];

    public JsonObject Read(long player)
    {
        var rows = database.Query(
            "SELECT name, value FROM statistics WHERE player = $1 ORDER BY name",
            row => new JsonObject { ["name"] = row.GetString(0), ["value"] = row.GetInt32(1) }, player);
        return new() { ["statistics"] = new JsonArray([.. rows]) };
    }

    /// <summary>Stores all eight values as they come, lower ones too: that is how a player erases results.</summary>
    public void Update(long player, Fields parameters) => database.Together(() =>
    {
        foreach (var name in Names)
        {
            var value = parameters.Integer(char.ToLowerInvariant(name[0]) + name[1..], least: 0);
            database.Execute(
                "REPLACE INTO statistics SELECT $1, $2, $3, title FROM players WHERE id = $1", player, name, value);
        }
    });

    /// <summary>A stretch of the board. An asker with no result yet stands last on it, with 0.</summary>
    public JsonObject Board(long player, Fields request) =>
        Entries(Asker.Of(database, player, request.Name("statistic")), request.Integer("start", least: 0),
            request.Integer("count", 1, LongestBoard));

    /// <summary>The stretch of the board that has the asker in its middle.</summary>
    public JsonObject BoardAround(long player, Fields request)
    {
        var asker = Asker.Of(database, player, request.Name("statistic"));
        var count = request.Integer("count", 1, LongestBoard);
        return Entries(asker, Math.Max(0, asker.Position(database) - count / 2), count);
    }

    private JsonObject Entries(Asker asker, int start, int count)
    {
        var rows = database.Query(
            Stretch, row => (Player: row.GetInt64(0), Value: row.GetInt32(1)), asker.Title, asker.Statistic, start, count);
        var entries = rows.Select((row, i) => Entry(row.Player, start + i, row.Value)).ToList();

        // Below everyone with a result, the asker without one.
        if (asker.Value is null && rows.Count < count)
        {
            var last = rows.Count > 0 ? start + rows.Count : asker.Position(database);
            if (last >= start)
                entries.Add(Entry(asker.Player, last, 0));
        }
        return new() { ["entries"] = new JsonArray([.. entries]) };
    }

    private static JsonObject Entry(long player, int position, int value) => new()
    {
        ["displayName"] = Players.DisplayName(player),
        ["position"] = position,
        ["value"] = value,
    };

    /// <summary>Who asks for a board, and where they stand on it.</summary>
    private sealed record Asker(long Player, string Title, string Statistic, int? Value)
    {
        public static Asker Of(Database database, long player, string statistic)
        {
            var title = database.Query("SELECT title FROM players WHERE id = $1", row => row.GetString(0), player)[0];
            var value = database.Query(
                "SELECT value FROM statistics WHERE player = $1 AND name = $2", row => row.GetInt32(0), player, statistic);
            return new(player, title, statistic, value is [var own] ? own : null);
        }

        public int Position(Database database) => Value is { } value
            ? database.Query(Ahead, row => row.GetInt32(0), Title, Statistic, value, Player)[0]
            : database.Query(Everyone, row => row.GetInt32(0), Title, Statistic)[0];
    }
}
