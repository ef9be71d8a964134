using System.Net;
using Pluvo.Hub;
using Pluvo.Platform;
using Pluvo.Server;

namespace Pluvo.Host;

/// <summary>
/// One run of the app, short of a window: a world with its platform, server, built-in content and modules. Its first step
/// loads the first scene.
/// </summary>
public sealed class AppHost : IDisposable
{
    /// <summary>How long closing waits for the embedded server to stop. Past it, the process's end takes the server along.</summary>
    private static readonly TimeSpan ServerStopLimit = TimeSpan.FromSeconds(5);

    private readonly PackedContent content;
    private readonly OwnServer? serverApart;
    private readonly Task<PrivateServer>? serverHere;

    /// <exception cref="StartException">The options or the data folder will not do.</exception>
    public AppHost(HostOptions options)
    {
        content = options.Content ?? PackedContent.Locate();
        // The world first: one that is refused must not leave a server running behind it.
        World = new World(new WorldSettings
        {
            Seed = options.Seed ?? Random.Shared.Next(),
            TimeOfDay = options.TimeOfDay,
            DevKeys = options.DevKeys,
            ReportsWiring = options.DevKeys || options.ReportsWiring,
        });

        try
        {
            if (options.Server is null && options.ServerApart)
            {
                serverApart = new OwnServer(options.ServedFolder ?? content.Served, ServerData(options));
            }
            else if (options.Server is null)
            {
                serverHere = PrivateServer.StartAsync(
                    options.ServedFolder ?? content.Served,
                    ServerData(options),
                    failure => Log.Error("The server failed to answer.", failure),
                    line => Log.Warning(line));
                Server = ServerOf(serverHere);
            }
            StartPlatform(options);
            foreach (var file in Directory.GetFiles(content.BuiltIn, "*.zip").Order(StringComparer.Ordinal))
                Assets.Mount(Package.OpenBuiltIn(file));

            new HubModule { StartGame = options.Scene is null ? options.Game : null }.Register(World.Registry);
            foreach (var module in options.Modules)
                module.Register(World.Registry);
            AskForFirstScene(options);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public World World { get; }

    /// <summary>The embedded server, which starts in the background; null when another was named or it runs apart.</summary>
    public Task<PluvoServer>? Server { get; }

    /// <summary>Mounts a package straight from the packed content, for a scene that is opened without the hub.</summary>
    public void Mount(string nameOrGameId)
    {
        var file = content.PackageFile(nameOrGameId) ?? throw new StartException($"There is no package '{nameOrGameId}'.");
        var package = Package.OpenBuiltIn(file);
        if (Path.GetFileName(Path.GetDirectoryName(file)) == "games")
            GameLaunch.StandIn(nameOrGameId, package);
        else
            Assets.Mount(package);
    }

    public void Dispose()
    {
        World.Dispose();
        serverApart?.Dispose();
        var stopping = serverHere?.ContinueWith(started => (started.IsCompletedSuccessfully ? started.Result : null)?.Dispose());
        if (stopping?.Wait(ServerStopLimit) == false)
            Log.Warning($"The embedded server did not stop within {ServerStopLimit.TotalSeconds:0} s.");
    }

    private static async Task<PluvoServer> ServerOf(Task<PrivateServer> started) => (await started.ConfigureAwait(false)).Server;

    private static string ServerData(HostOptions options) => Path.Combine(options.DataFolder, "server");

    private void StartPlatform(HostOptions options)
    {
        try
        {
            PlatformServices.StartIn(World, new PlatformOptions
            {
                DataFolder = options.DataFolder,
                ReadOnlyFolder = options.ReadOnlyFolder ?? content.Data,
                Server = options.Server,
                EmbeddedServer = EmbeddedServer(),
                OpenLink = options.OpenLink,
                Network = options.Network,
            });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartException(
                $"Cannot use the data folder '{options.DataFolder}': {failure.Message}",
                FolderTrouble.Explain(options.DataFolder, failure));
        }

    }

    /// <summary>Where the embedded server listens now: the one in its own process may have been started again elsewhere.</summary>
    private Func<Task<EndPoint>>? EmbeddedServer()
    {
        if (serverApart is { } apart)
            return () => apart.EndPoint;
        if (Server is null)
            return null;
        var here = EndPointOf(Server);
        return () => here;

        static async Task<EndPoint> EndPointOf(Task<PluvoServer> server) => (await server.ConfigureAwait(false)).EndPoint;
    }

    private void AskForFirstScene(HostOptions options)
    {
        if (options.Game is { } game && content.PackageFile(game) is null && options.Server is null)
            throw new StartException($"There is no game '{game}'.");
        if (options.Scene is { } asked && !Scenes.Exists(asked))
            throw new StartException($"There is no scene '{asked}'.");
        if (options is { Scene: not null, Game: { } owner })
            Mount(owner);
        Scenes.Load(options.Scene ?? HubModule.FirstScene);
    }
}
