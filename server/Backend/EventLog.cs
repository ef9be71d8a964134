/*
 * Parses reported events, stores them in the events table and returns them in the order they were
 * stored. A request's batch is read in full before the list overload opens its transaction, so one
 * refused event stores none. Trimming shares that transaction.
 */
using System.Text.Json.Nodes;

namespace Pluvo.Server;

/// <summary>The latest events of both analytics services.</summary>
internal sealed class EventLog(Database database)
{
    // The server usually lives on the family's own machine, where the log must not grow for ever.
    private const int MostEvents = 50_000;
    private const int LongestName = 512;
    private const int LongestDetails = 2048;

    public JsonObject Add(Fields request)
    {
        Add([.. request.Objects("events").Select(Read)]);
        return [];
    }

    public void Add(IReadOnlyList<ReceivedEvent> events) => database.Together(() =>
    {
        foreach (var (service, name, value, details) in events)
            database.Execute("INSERT INTO events VALUES (NULL, unixepoch(), $1, $2, $3, $4)", service, name, value, details);
        // Ids rise with each insert, so with a highest id of 50,003 the rows 1 to 3 go.
        database.Execute("DELETE FROM events WHERE id <= (SELECT max(id) FROM events) - $1", MostEvents);
    });

    /// <summary>
    /// A value or details stored as NULL fails its cast and comes back as null.
    /// </summary>
    public List<ReceivedEvent> All() => database.Query(
        "SELECT service, name, value, details FROM events ORDER BY id",
        row => new ReceivedEvent(row.GetString(0), row.GetString(1), row[2] as double?, row[3] as string));

    private static ReceivedEvent Read(Fields sent) => new(
        sent.Name("service") is ("design" or "telemetry") and var service ? service : throw Refusal.Malformed("No such service."),
        sent.Text("name", LongestName),
        sent.Has("value") ? sent.Number("value") : null,
        sent.Has("details") ? sent.Object("details").Source(LongestDetails) : null);
}
