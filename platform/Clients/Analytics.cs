namespace Pluvo.Platform;

/// <summary>The analytics service for design events, such as "UI:Home:Shuffle". Sending never waits and never fails.</summary>
public sealed class Analytics
{
    private const string Service = "design";

    private readonly EventOutbox outbox;

    internal Analytics(EventOutbox outbox) => this.outbox = outbox;

    /// <summary>Starts delivery, of the events sent before it too.</summary>
    public void Initialise() => outbox.Start(Service);

    public void Send(string id) => outbox.Add(Service, new() { ["name"] = id });

    /// <summary>A value that is not a finite number is left out.</summary>
    public void Send(string id, float value) =>
        outbox.Add(Service, new() { ["name"] = id, ["value"] = float.IsFinite(value) ? value : null });
}
