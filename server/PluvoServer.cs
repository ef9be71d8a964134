using System.Net;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Pluvo.Server;

/// <summary>The content files, the backend, the analytics intake and the house advert, over HTTP.</summary>
public sealed class PluvoServer : IAsyncDisposable, IDisposable
{
    /// <summary>The name of a private server's socket, in its folder.</summary>
    public const string SocketName = "server";

    private const int LargestBody = 64 * 1024;

    private readonly KestrelServer listener;
    private readonly Database database;
    private readonly DirectoryInfo? privateFolder;

    private PluvoServer(KestrelServer listener, Database database, EndPoint endPoint, DirectoryInfo? privateFolder)
    {
        this.listener = listener;
        this.database = database;
        this.privateFolder = privateFolder;
        EndPoint = endPoint;
        if (endPoint is IPEndPoint network)
        {
            Port = network.Port;
            Address = new Uri($"http://{network}/");
        }
        else
        {
            Address = new Uri($"unix:{endPoint}");
        }
    }

    /// <summary>The loopback or network port; 0 for a private server.</summary>
    public int Port { get; }

    public Uri Address { get; }

    /// <summary>Where to connect: an address and port, or the private server's socket.</summary>
    public EndPoint EndPoint { get; }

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
        ListenOptions? bound = null;
        DirectoryInfo? privateFolder = null;
        if (options.IsPrivate)
        {
            // A new folder is made for its owner alone, so the socket in it is out of everyone else's reach.
            privateFolder = Directory.CreateTempSubdirectory("pluvo-");
            settings.ListenUnixSocket(Path.Combine(privateFolder.FullName, SocketName), listen => bound = listen);
        }
        else
        {
            var perAddress = new ConnectionBound(options.MostConnectionsPerAddress, options.TrustedProxies);
            settings.Listen(options.Address, options.Port, listen => (bound = listen).Use(perAddress.Around));
        }

        var sockets = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions { IOQueueCount = 1 }), NullLoggerFactory.Instance);
        var listener = new KestrelServer(Options.Create(settings), sockets, NullLoggerFactory.Instance);
        Database? database = null;
        try
        {
            database = new Database(options.DataFolder, options.OnNotice);
            await listener.StartAsync(new Routes(options, database), CancellationToken.None);
            return new PluvoServer(listener, database, bound!.EndPoint, privateFolder);
        }
        catch
        {
            database?.Dispose();
            listener.Dispose();
            privateFolder?.Delete(recursive: true);
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await listener.StopAsync(patience.Token).ConfigureAwait(false);
        listener.Dispose();
        database.Dispose();
        try
        {
            privateFolder?.Delete(recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
            // Someone tidied it away already.
        }
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).Wait();
}
