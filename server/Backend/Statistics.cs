using System.Text.Json.Nodes;

namespace Pluvo.Server;

/// <summary>The players' best results, and the leaderboards that rank them.</summary>
internal sealed class Statistics(Database database)
{
    private const int LongestBoard = 100;

    // The players of the asker's title, best first; the older account wins a tie. $1 is the asker, $2 the statistic.
    private const string Ranking = """
        WITH ranking AS (
            SELECT players.id AS player, coalesce(value, 0) AS value,
                row_number() OVER (ORDER BY coalesce(value, 0) DESC, value IS NULL, players.id) - 1 AS position
            FROM players LEFT JOIN statistics ON player = players.id AND name = $2
            WHERE title = (SELECT title FROM players WHERE id = $1) AND (value IS NOT NULL OR players.id = $1))
        """;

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
            database.Execute("REPLACE INTO statistics VALUES ($1, $2, $3)", player, name, value);
        }
    });

    /// <summary>A stretch of the board. An asker with no result yet stands last on it, with 0.</summary>
    public JsonObject Board(long player, Fields request) =>
        Entries(player, request.Name("statistic"), request.Integer("start", least: 0), request.Integer("count", 1, LongestBoard));

    /// <summary>The stretch of the board that has the asker in its middle.</summary>
    public JsonObject BoardAround(long player, Fields request)
    {
        var statistic = request.Name("statistic");
        var count = request.Integer("count", 1, LongestBoard);
        var own = database.Query(
            Ranking + " SELECT position FROM ranking WHERE player = $1", row => row.GetInt32(0), player, statistic)[0];
        return Entries(player, statistic, Math.Max(0, own - count / 2), count);
    }

    private JsonObject Entries(long player, string statistic, int start, int count)
    {
        var rows = database.Query(
            Ranking + " SELECT player, position, value FROM ranking ORDER BY position LIMIT $4 OFFSET $3",
            row => new JsonObject
            {
                ["displayName"] = Players.DisplayName(row.GetInt64(0)),
                ["position"] = row.GetInt32(1),
                ["value"] = row.GetInt32(2),
            },
            player, statistic, start, count);
        return new() { ["entries"] = new JsonArray([.. rows]) };
    }
}
