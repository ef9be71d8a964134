using Pluvo.Server;

namespace Pluvo.Host;

/// <summary>
/// The app's own server, as its own process runs it and as a test runs it in its own: on a socket that only this user can
/// reach, and giving back what a burst of connections took once they close.
/// </summary>
public sealed class PrivateServer : IDisposable
{
    private readonly SpareMemory spare = new();

    private PrivateServer(PluvoServer server) => Server = server;

    public PluvoServer Server { get; }

    /// <param name="failed">Told of each call that failed to be answered.</param>
    /// <param name="notice">Told what the server has to say, such as a disk that is full.</param>
    public static async Task<PrivateServer> StartAsync(string contentFolder, string dataFolder, Action<Exception> failed, Action<string> notice)
    {
        var server = await PluvoServer.StartAsync(new ServerOptions
        {
            ContentFolder = contentFolder,
            DataFolder = dataFolder,
            IsPrivate = true,
            OnError = failed,
            OnNotice = notice,
        }).ConfigureAwait(false);
        return new PrivateServer(server);
    }

    public void Dispose()
    {
        spare.Dispose();
        Server.Dispose();
    }
}
