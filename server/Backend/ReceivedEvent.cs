namespace Pluvo.Server;

/// <summary>An analytics event as the server keeps it.</summary>
/// <param name="Service">"design", "telemetry", or "backend" for the server's own.</param>
/// <param name="Name">Such as "ScreenView:Home".</param>
/// <param name="Value">The number that a design event may carry.</param>
/// <param name="Details">A telemetry event's parameters and user properties, as JSON.</param>
public sealed record ReceivedEvent(string Service, string Name, double? Value, string? Details);
