using System.Text.Json.Nodes;

namespace Pluvo.Platform;

/// <summary>Downloads. A request fails on a bad address, no connection, an error status, a cut answer or a long stall.</summary>
public sealed class Http
{
    /// <summary>The embedded server's name, the same on every run, unlike its port.</summary>
    public const string EmbeddedHost = "content.pluvo.local";

    /// <summary>The base address to use and to store. It leads to whichever server this run has.</summary>
    public const string Server = $"http://{EmbeddedHost}/";

    /// <summary>The seconds without progress after which a download is given up.</summary>
    public const float DefaultPatience = 20;

    private const float ServicePatience = 10;
    private const int TooManyRequests = 429;

    // The pause taken when a 429 does not say, and the longest one taken whatever it says, in seconds.
    private const double DefaultPause = 60;
    private const double LongestPause = 600;

    private static readonly Uri Root = new(Server);

    private readonly Wire wire;
    private readonly NetworkConditions? conditions;
    private readonly List<IExchange> exchanges = [];
    private readonly List<TaskCompletionSource<bool>> waitingForServices = [];

    // Unscaled seconds since the start, on the main thread.
    private double clock;
    private double servicesAwayUntil;

    internal Http(PlatformOptions options)
    {
        wire = new Wire(options);
        conditions = options.Network;
    }

    /// <summary>Fetches an http or https address. One with no scheme is taken from the server's root.</summary>
    public Request<byte[]> Get(string address, float patience = DefaultPatience) => Resolve(address) is { } full
        ? Send(new Call(full, patience), reply => reply.Content).Outcome
        : Refuse<byte[]>(address);

    internal static Uri? Resolve(string? address) =>
        !string.IsNullOrWhiteSpace(address) && Uri.TryCreate(Root, address, out var full) && full.Scheme is "http" or "https"
            ? full
            : null;

    internal static Request<T> Refuse<T>(string address) => Request.Fail<T>($"\"{address}\" is not a web address.");

    /// <summary>A call of one of the server's services.</summary>
    internal static Call Service(string operation, JsonObject body) =>
        new(new Uri(Root, "api/" + operation), ServicePatience) { Json = body.ToJsonString() };

    /// <summary>
    /// Calls a service. An answer that <paramref name="read"/> throws on is a failure. A server that answers 429 counts as
    /// absent for as long as it asks: calls made meanwhile fail at once, as they would with no server at all.
    /// </summary>
    internal Request<T> Post<T>(Call call, Func<JsonObject, T> read)
    {
        if (AreServicesAway)
            return Request.Fail<T>($"The server is away for {servicesAwayUntil - clock:0} s more.");

        // Written away from the main thread, read on it once the answer is in, and so before the caller hears of it.
        double askedPause = 0;
        var outcome = Send(call, reply =>
        {
            if (reply.Status == TooManyRequests)
            {
                var seconds = reply.RetryAfter?.TotalSeconds ?? DefaultPause;
                askedPause = Math.Clamp(seconds, 1, LongestPause);
                throw new HttpRequestException($"The server asks for a pause of {seconds:0} s.");
            }
            return read(JsonNode.Parse(reply.Content) as JsonObject ?? throw new InvalidDataException("The answer is no object."));
        }).Outcome;
        return outcome.Then(_ => servicesAwayUntil = Math.Max(servicesAwayUntil, clock + askedPause));
    }

    /// <summary>Whether a server has asked for a pause that is not over: services called now fail at once.</summary>
    internal bool AreServicesAway => clock < servicesAwayUntil;

    /// <summary>Answers once services may be called again: in the next frame, unless a pause is not over.</summary>
    internal Request<bool> WhenServicesBack()
    {
        if (!AreServicesAway)
            return Request.Answer(true);

        var back = new TaskCompletionSource<bool>();
        waitingForServices.Add(back);
        var request = Request.Follow(back.Task);
        request.IsParked = true;
        return request;
    }

    /// <summary>Starts a request, whose reply is digested away from the main thread.</summary>
    internal Exchange<T> Send<T>(Call call, Func<Reply, T> read)
    {
        var exchange = new Exchange<T>(wire, conditions, call, read);
        exchanges.Add(exchange);
        exchange.Step(0);
        return exchange;
    }

    /// <summary>No call is under way or waits for the services.</summary>
    internal bool IsIdle => exchanges.Count == 0 && waitingForServices.Count == 0;

    internal void Step(float seconds)
    {
        clock += seconds;
        if (!AreServicesAway && waitingForServices.Count > 0)
        {
            waitingForServices.ForEach(back => back.TrySetResult(true));
            waitingForServices.Clear();
        }

        for (var i = 0; i < exchanges.Count; i++)
        {
            if (!exchanges[i].Step(seconds))
                exchanges.RemoveAt(i--);
        }
    }

    internal void Close()
    {
        exchanges.ForEach(exchange => exchange.Cancel());
        exchanges.Clear();
        wire.Dispose();
    }
}
