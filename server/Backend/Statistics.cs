using System.Text.Json.Nodes;

namespace Pluvo.Server;

/// <summary>The players' best results, and the leaderboards that rank them among the players of the same title.</summary>
internal sealed class Statistics(Database database)
{
    private const int LongestBoard = 100;

    private static readonly string[] Names =
        ["SpdScore", "DefScore", "MgcScore", "TriScore", "SpdRank", "DefRank", "MgcRank", "TriRank"];

    private readonly Boards boards = new(database);

    public JsonObject Read(long player)
    {
        var rows = database.Query(
            "SELECT name, value FROM statistics WHERE player = $1 ORDER BY name",
            row => new JsonObject { ["name"] = row.GetString(0), ["value"] = row.GetInt32(1) }, player);
        return new() { ["statistics"] = new JsonArray([.. rows]) };
    }

    /// <summary>Stores all eight values as they come, lower ones too: that is how a player erases results.</summary>
    public void Update(long player, Fields parameters)
    {
        var moves = new List<Action>();
        database.Together(
            () =>
            {
                var title = TitleOf(player);
                foreach (var name in Names)
                {
                    var value = parameters.Integer(char.ToLowerInvariant(name[0]) + name[1..], least: 0);
                    var old = ValueOf(player, name);
                    if (old == value)
                        continue;

                    database.Execute("REPLACE INTO statistics VALUES ($1, $2, $3, $4)", player, name, value, title);
                    moves.Add(() => boards.Move(title, name, player, old, value));
                }
            },
            afterwards: () => moves.ForEach(move => move()));
    }

    /// <summary>A stretch of the board. An asker with no result yet stands last on it, with 0.</summary>
    public JsonObject Board(long player, Fields request)
    {
        var statistic = request.Name("statistic");
        var start = request.Integer("start", least: 0);
        var count = request.Integer("count", 1, LongestBoard);
        var value = ValueOf(player, statistic);
        return boards.Read(TitleOf(player), statistic, standing => Entries(standing, player, value, start, count));
    }

    /// <summary>The stretch of the board that has the asker in its middle.</summary>
    public JsonObject BoardAround(long player, Fields request)
    {
        var statistic = request.Name("statistic");
        var count = request.Integer("count", 1, LongestBoard);
        var value = ValueOf(player, statistic);
        return boards.Read(TitleOf(player), statistic, standing =>
        {
            var own = value is { } result ? standing.Ahead(result, player) : standing.Count;
            return Entries(standing, player, value, Math.Max(0, own - count / 2), count);
        });
    }

    private static JsonObject Entries(Standing standing, long asker, int? value, int start, int count)
    {
        var entries = standing.Stretch(start, count).Select((row, i) => Entry(row.Player, start + i, row.Value)).ToList();

        // Below everyone with a result, the asker without one.
        if (value is null && standing.Count >= start && standing.Count < start + count)
            entries.Add(Entry(asker, standing.Count, 0));
        return new() { ["entries"] = new JsonArray([.. entries]) };
    }

    private static JsonObject Entry(long player, int position, int value) => new()
    {
        ["displayName"] = Players.DisplayName(player),
        ["position"] = position,
        ["value"] = value,
    };

    private string TitleOf(long player) =>
        database.Query("SELECT title FROM players WHERE id = $1", row => row.GetString(0), player)[0];

    private int? ValueOf(long player, string statistic) => database.Query(
        "SELECT value FROM statistics WHERE player = $1 AND name = $2", row => row.GetInt32(0), player, statistic) is [var value]
        ? value
        : null;
}
