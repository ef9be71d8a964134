using System.Text.Json.Nodes;

namespace Pluvo.Platform;

/// <summary>
/// The game backend, as one logged-in player. Calls go out one at a time in the order they were made, so a read sees the
/// updates before it and a call made during the login waits for it. Nothing is retried.
/// </summary>
public sealed class Backend
{
    /// <summary>The title that accounts belong to when <see cref="TitleId"/> is empty.</summary>
    public const string DefaultTitleId = "LOCAL";

    private readonly Http http;
    private Request? last;
    private string? token;

    internal Backend(Http http) => this.http = http;

    public string TitleId { get; set; } = "";

    public bool IsLoggedIn => token is not null;

    /// <summary>
    /// The server asked for a pause, after too many logins from this address for instance, and it is not over: calls made now
    /// fail at once, as they do with no server at all.
    /// </summary>
    public bool IsAway => http.AreServicesAway;

    /// <summary>Answers once the server may be called again: in the next frame, unless it asked for a pause that is not over.</summary>
    public Request<bool> WhenBack() => http.WhenServicesBack();

    /// <summary>A client with a login of its own, for a game that must not take the profile's account from the hub.</summary>
    public Backend Separate() => new(http) { TitleId = TitleId };

    /// <summary>Answers the player's id.</summary>
    public Request<string> LogIn(string customId, bool createAccount = true)
    {
        var title = TitleId.Length > 0 ? TitleId : DefaultTitleId;
        var body = new JsonObject { ["titleId"] = title, ["customId"] = customId, ["createAccount"] = createAccount };
        string? granted = null;
        var login = Call("login", body, answer =>
        {
            granted = Text(answer["token"]);
            return Text(answer["playerId"]);
        });
        return login.Then(_ => token = login.Error is null ? granted : null);
    }

    public Request<Dictionary<string, string>> GetUserData() => Call(
        "user-data/read",
        [],
        answer => answer["data"]?.AsObject().ToDictionary(entry => entry.Key, entry => Text(entry.Value)) ?? []);

    /// <summary>Keys that the map does not hold stay as they are.</summary>
    public Request<bool> UpdateUserData(Dictionary<string, string> data)
    {
        var members = data.Select(entry => KeyValuePair.Create<string, JsonNode?>(entry.Key, entry.Value));
        return Call("user-data/update", new() { ["data"] = new JsonObject(members) }, _ => true);
    }

    /// <summary>The player's statistics by name. Those never stored are left out.</summary>
    public Request<Dictionary<string, int>> GetStatistics() => Call(
        "statistics",
        [],
        answer => answer["statistics"]!.AsArray().ToDictionary(row => Text(row!["name"]), row => (int)row!["value"]!));

    /// <summary>Runs a function on the backend, such as "UpdateStats", and answers what it returned.</summary>
    public Request<JsonObject> Execute(string function, JsonObject parameters, bool logEvent = false) => Call(
        "functions/" + Uri.EscapeDataString(function),
        new() { ["parameters"] = parameters.DeepClone(), ["logEvent"] = logEvent },
        answer => answer);

    public Request<List<LeaderboardEntry>> GetLeaderboard(string statistic, int start, int count) =>
        Call("leaderboard", new() { ["statistic"] = statistic, ["start"] = start, ["count"] = count }, Entries);

    /// <summary>The player's own entry and its neighbours. A player with no result yet stands last, with 0.</summary>
    public Request<List<LeaderboardEntry>> GetLeaderboardAroundPlayer(string statistic, int count) =>
        Call("leaderboard/around", new() { ["statistic"] = statistic, ["count"] = count }, Entries);

    private static string Text(JsonNode? json) => (string?)json ?? throw new InvalidDataException("The answer lacks a text.");

    private static List<LeaderboardEntry> Entries(JsonObject answer) =>
    [
        .. answer["entries"]!.AsArray()
            .Select(row => new LeaderboardEntry(Text(row!["displayName"]), (int)row["position"]!, (int)row["value"]!)),
    ];

    private Request<T> Call<T>(string operation, JsonObject body, Func<JsonObject, T> read)
    {
        var request = http.Post(Http.Service(operation, body) with { After = last, Token = () => token }, read);
        last = request;
        return request;
    }
}
