/*
 * Finds or creates accounts at log-in, issues tokens and turns a token back into a player's id.
 * LogIn stores only the hash of a new token and returns the token itself, which cannot be read
 * back later. Holding hashes what a later request sends and looks for that row, so both must hash
 * alike.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Pluvo.Server;

/// <summary>Accounts and their tokens. Custom ids and tokens are credentials, so only their hashes are kept.</summary>
internal sealed class Players(Database database)
{
    private const string Scheme = "Bearer ";
    /// <summary>
    /// 30 days, or 2,592,000 seconds, the unit that unixepoch() counts in.
    /// </summary>
    private const int TokenSeconds = 30 * 24 * 60 * 60;

    /// <summary>
    /// The id picks the animal: players 1 and 11 are both Capivara, told apart by the number.
    /// Adding or reordering entries renames existing players.
    /// </summary>
    private static readonly string[] Animals =
        ["Capivara", "Tucano", "Arara", "Tatu", "Onça", "Mico", "Jabuti", "Boto", "Tamanduá", "Coruja"];

    /// <summary>What other players see. It is never the child's own name.</summary>
    public static string DisplayName(long player) => $"{Animals[(player - 1) % Animals.Length]} {player}";

    public JsonObject LogIn(Fields request)
    {
        var title = request.Name("titleId");
        var login = Hash(request.Name("customId"));
        var token = RandomNumberGenerator.GetHexString(64);
        var found = new List<(long Id, string PublicId)>();
        database.Together(() =>
        {
            if (request.Flag("createAccount"))
            {
                // The unique pair of title and login hash makes this do nothing for an existing
                // account, which keeps its public id.
                database.Execute(
                    "INSERT OR IGNORE INTO players (title, login_hash, public_id) VALUES ($1, $2, $3)",
                    title, login, RandomNumberGenerator.GetHexString(16));
            }

            found = database.Query(
                "SELECT id, public_id FROM players WHERE title = $1 AND login_hash = $2",
                row => (row.GetInt64(0), row.GetString(1)), title, login);
            if (found is [var player])
            {
                // Expired tokens of all players go at each successful log-in. The player's other
                // live tokens stay valid.
                database.Execute("DELETE FROM tokens WHERE expires < unixepoch()");
                database.Execute("INSERT INTO tokens VALUES ($1, $2, unixepoch() + $3)", Hash(token), player.Id, TokenSeconds);
            }
        });
        return found is [var granted]
            ? new() { ["playerId"] = granted.PublicId, ["token"] = token }
            : throw Refusal.NotFound("No such account.");
    }

    /// <summary>The player whose token is in an Authorization header.</summary>
    public long Holding(string authorization)
    {
        var token = authorization.StartsWith(Scheme, StringComparison.Ordinal) ? authorization[Scheme.Length..] : "";
        // Expiry is tested here too, since an expired row stays until somebody logs in.
        var found = database.Query(
            "SELECT player FROM tokens WHERE hash = $1 AND expires >= unixepoch()", row => row.GetInt64(0), Hash(token));
        return found is [var player] ? player : throw new Refusal(401, "Log in first.");
    }

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
