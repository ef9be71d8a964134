using System.Net;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Pluvo.Server;

/// <summary>The content files, the backend, the analytics intake and the house advert, over HTTP.</summary>
public sealed class PluvoServer : IAsyncDisposable, IDisposable
{
    private const int LargestBody = 64 * 1024;

    private readonly KestrelServer listener;
    private readonly Database database;

    private PluvoServer(KestrelServer listener, Database database, IPEndPoint endPoint)
    {
        this.listener = listener;
        this.database = database;
        Port = endPoint.Port;
        Address = new Uri($"http://{endPoint}/");
    }

    public int Port { get; }

    public Uri Address { get; }

    /// <summary>The analytics events received, oldest first.</summary>
    public IReadOnlyList<ReceivedEvent> Events => new EventLog(database).All();

    /// <summary>Starts listening. Nothing happens on the calling thread, so an app can draw meanwhile.</summary>
    public static Task<PluvoServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        // The web server alone, with no host, configuration or router around it: those would triple its start-up.
        var settings = new KestrelServerOptions { AddServerHeader = false };
        settings.Limits.MaxRequestBodySize = LargestBody;

        // Every connection holds a descriptor and some memory: beyond the bounds, or idle for long, it is closed.
        settings.Limits.MaxConcurrentConnections = options.MostConnections;
        settings.Limits.KeepAliveTimeout = options.IdleTime;
        settings.Limits.RequestHeadersTimeout = options.IdleTime;
        var perAddress = new ConnectionBound(options.MostConnectionsPerAddress);
        ListenOptions? bound = null;
        settings.Listen(options.Address, options.Port, listen => (bound = listen).Use(perAddress.Around));
        var sockets = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions { IOQueueCount = 1 }), NullLoggerFactory.Instance);
        var listener = new KestrelServer(Options.Create(settings), sockets, NullLoggerFactory.Instance);
        var database = new Database(options.DataFolder, options.OnNotice);
        await listener.StartAsync(new Routes(options, database), CancellationToken.None);
        return new PluvoServer(listener, database, bound!.IPEndPoint!);
    });

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await listener.StopAsync(patience.Token).ConfigureAwait(false);
        listener.Dispose();
        database.Dispose();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).Wait();
}
