using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using IPEndPoint = System.Net.IPEndPoint;
using IPNetwork = System.Net.IPNetwork;

namespace Pluvo.Server;

/// <summary>Hands each request to the service or the file that it names.</summary>
internal sealed class Routes(ServerOptions options, Database database) : IHttpApplication<HttpContext>
{
    // What SQLite answers when a write finds no room.
    private const int DiskFull = 13;

    private const string ForwardedFor = "X-Forwarded-For";

    private readonly ContentFiles content = new(options.ContentFolder);
    private readonly Players players = new(database);
    private readonly UserData userData = new(database);
    private readonly Statistics statistics = new(database);
    private readonly EventLog events = new(database);
    private readonly Allowance logins = new(options.LoginsPerMinute);
    private readonly ForwardedHeadersMiddleware? forwarded = Forwarding(options.TrustedProxies);

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
        // A context owns nothing that outlives its request.
    }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        try
        {
            var isUnnamed = forwarded is not null && IsUnnamed(context);
            forwarded?.ApplyForwarders(context);
            var path = context.Request.Path.Value ?? "/";
            if (path == "/ping.txt")
                await context.Response.WriteAsync("pluvo");
            else if (path.StartsWith("/api/", StringComparison.Ordinal))
                await Answer(context, path["/api/".Length..], isUnnamed);
            else
                await content.Send(context, path);
        }
        catch (Refusal refusal)
        {
            await Refuse(context, refusal.Status, refusal.Message, refusal.RetryAfter);
        }
        catch (BadHttpRequestException refusal)
        {
            await Refuse(context, refusal.StatusCode, refusal.Message);
        }
        catch (SqliteException full) when (full.SqliteErrorCode == DiskFull)
        {
            // Not the server's fault, and nothing a trace would explain: a line says it, and the caller may try again later.
            options.OnNotice?.Invoke("The server's disk is full: what it is sent is not kept until there is room.");
            await Refuse(context, StatusCodes.Status507InsufficientStorage, "The server's disk is full.");
        }
        catch (Exception failure) when (!IsCallerGone(context, failure))
        {
            options.OnError?.Invoke(failure);
            await Refuse(context, StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }

    private async Task Answer(HttpContext context, string operation, bool isUnnamed)
    {
        if (!HttpMethods.IsPost(context.Request.Method))
            throw new Refusal(StatusCodes.Status405MethodNotAllowed, "Services take POST.");

        // Counted before anything is read, so that a flood of logins costs the server little. A login that the proxy sends
        // for no one in particular has no family to count against: counted as the proxy's own, or all together, one caller
        // could use up everyone else's turns.
        if (operation == "login" && isUnnamed)
        {
            options.OnNotice?.Invoke(
                $"A login through the proxy at {Client.Address(context.Connection.RemoteIpAddress)} named no address in X-Forwarded-For: refused.");
            throw Refusal.Malformed("The proxy did not name the caller in X-Forwarded-For.");
        }
        if (operation == "login" && logins.Take(context.Connection.RemoteIpAddress) is { } refusal)
            throw refusal;

        var body = await Fields.Read(context.Request.Body, context.RequestAborted);

        // The token alone says whose data a request is about: no operation takes a player's id.
        long Player() => players.Holding(context.Request.Headers.Authorization.ToString());

        var answer = operation switch
        {
            "login" => players.LogIn(body),
            "user-data/read" => userData.Read(Player()),
            "user-data/update" => userData.Update(Player(), body),
            "statistics" => statistics.Read(Player()),
            "functions/UpdateStats" => UpdateStats(Player(), body),
            "leaderboard" => statistics.Board(Player(), body),
            "leaderboard/around" => statistics.BoardAround(Player(), body),
            "events" => events.Add(body),
            "advert" => HouseAdvert.For(body),
            _ => throw Refusal.NotFound("No such operation."),
        };
        await Send(context, answer);
    }

    private JsonObject UpdateStats(long player, Fields body)
    {
        var logEvent = body.Flag("logEvent");
        statistics.Update(player, body.Object("parameters"));
        if (logEvent)
            events.Add([new ReceivedEvent("backend", "UpdateStats", null, null)]);
        return new() { ["messageValue"] = "Statistics updated" };
    }

    /// <summary>Takes the client's address from a trusted proxy's X-Forwarded-For; none when no proxy is trusted.</summary>
    private static ForwardedHeadersMiddleware? Forwarding(IReadOnlyList<IPNetwork> proxies)
    {
        if (proxies.Count == 0)
            return null;

        // Only the last address counts: the one that the proxy added. Those before it are the caller's to invent.
        var settings = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = 1 };

        // By default the loopback is trusted too; here only the proxies named are.
        settings.KnownProxies.Clear();
        settings.KnownIPNetworks.Clear();
        foreach (var proxy in proxies)
            settings.KnownIPNetworks.Add(proxy);
        return new ForwardedHeadersMiddleware(_ => Task.CompletedTask, NullLoggerFactory.Instance, Options.Create(settings));
    }

    /// <summary>
    /// A request through a trusted proxy with no X-Forwarded-For, or one that ends in something other than an address, such
    /// as "unknown".
    /// </summary>
    private bool IsUnnamed(HttpContext context)
    {
        var caller = Client.Address(context.Connection.RemoteIpAddress);
        if (!options.TrustedProxies.Any(proxy => proxy.Contains(caller)))
            return false;
        if (!context.Request.Headers.TryGetValue(ForwardedFor, out var given))
            return true;

        // The entry that the proxy added is the last, as the forwarding reads it.
        var added = string.Join(',', given.ToArray()).Split(',')[^1].Trim();
        return !IPEndPoint.TryParse(added, out _);
    }

    private static bool IsCallerGone(HttpContext context, Exception failure) =>
        failure is OperationCanceledException or ConnectionResetException || context.RequestAborted.IsCancellationRequested;

    private static Task Refuse(HttpContext context, int status, string reason, int? retryAfter = null)
    {
        if (context.Response.HasStarted)
        {
            context.Abort();
            return Task.CompletedTask;
        }

        context.Response.Clear();
        context.Response.StatusCode = status;
        if (retryAfter is { } seconds)
            context.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
        return Send(context, new() { ["error"] = reason });
    }

    private static Task Send(HttpContext context, JsonObject answer)
    {
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(answer.ToJsonString());
    }
}
