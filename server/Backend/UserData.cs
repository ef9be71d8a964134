/*
 * Keeps each player's texts as rows of user_data, read back as one JSON object and written key by
 * key within limits on length and number.
 */
using System.Text.Json.Nodes;

namespace Pluvo.Server;

/// <summary>Each player's own texts under keys: the copy of the profile.</summary>
internal sealed class UserData(Database database)
{
    private const int MostKeys = 64;
    /// <summary>
    /// Counted in UTF-16 units, as Fields.Text compares string.Length.
    /// </summary>
    private const int LongestValue = 1024;

    public JsonObject Read(long player)
    {
        var rows = database.Query(
            "SELECT key, value FROM user_data WHERE player = $1",
            row => KeyValuePair.Create<string, JsonNode?>(row.GetString(0), row.GetString(1)), player);
        return new() { ["data"] = new JsonObject(rows) };
    }

    /// <summary>Keys that the request does not hold stay as they are.</summary>
    public JsonObject Update(long player, Fields request)
    {
        var data = request.Object("data");
        database.Together(() =>
        {
            // A value that is not a string, null included, refuses the request, so null does not
            // delete a key.
            foreach (var key in data.Names)
                database.Execute("REPLACE INTO user_data VALUES ($1, $2, $3)", player, key, data.Text(key, LongestValue));
            // Counted after the writes, so that replaced keys are not counted twice: a player with
            // 64 may change one, but a 65th is refused.
            if (database.Query("SELECT count(*) FROM user_data WHERE player = $1", row => row.GetInt32(0), player)[0] > MostKeys)
                throw Refusal.TooLarge($"A player has at most {MostKeys} keys.");
        });
        return [];
    }
}
