using System.Text.Json.Nodes;

namespace Pluvo.Platform;

/// <summary>The analytics service for logged events with a parameter, grouped into visits.</summary>
public sealed class Telemetry
{
    private const string Service = "telemetry";

    private readonly EventOutbox outbox;
    private readonly JsonObject properties = [];
    private int visit;
    private double visitStart;
    private double lastActivity = double.NegativeInfinity;

    internal Telemetry(EventOutbox outbox) => this.outbox = outbox;

    public string UserId { get; set; } = "";

    /// <summary>How long a visit must last before it counts.</summary>
    public TimeSpan MinimumEngagement { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>How long without an event ends a visit.</summary>
    public TimeSpan InactivityTimeout { get; set; } = TimeSpan.FromMinutes(30);

    /// <summary>Whether the service can be used. It needs nothing installed, and keeps events while the server is away.</summary>
    public Request<TelemetryStatus> CheckDependencies() => Request.Answer(TelemetryStatus.Available);

    /// <summary>Starts delivery, of the events logged before it too.</summary>
    public void EnableCollection() => outbox.Start(Service);

    public void SetUserProperty(string name, string value) => properties[name] = value;

    public void LogEvent(string name, string parameter, long value)
    {
        double now = Time.UnscaledNow;
        if (now - lastActivity >= InactivityTimeout.TotalSeconds)
        {
            visit++;
            visitStart = now;
        }

        lastActivity = now;
        var details = new JsonObject
        {
            ["parameters"] = new JsonObject { [parameter] = value },
            ["userId"] = UserId,
            ["properties"] = properties.DeepClone(),
            ["visit"] = visit,
            ["engaged"] = now - visitStart >= MinimumEngagement.TotalSeconds,
        };
        outbox.Add(Service, new() { ["name"] = name, ["details"] = details });
    }
}
