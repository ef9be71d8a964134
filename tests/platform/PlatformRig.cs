/*
 * Gives each test a running server and a world with the platform services in it, all under one
 * temporary folder. The constructor starts the server and then boots the world. Restart replaces
 * the world alone, so the folder, server, network conditions, opened links and clock carry over.
 * Tests advance frames with Step, or let Finish and Result do so until a request is answered.
 */
using System.Net;
using Pluvo.Server;

namespace Pluvo.Platform.Tests;

/// <summary>A world with the platform and the real server, on a fresh data folder.</summary>
public abstract class PlatformRig : IDisposable
{
    private World world = null!;

    protected PlatformRig()
    {
        // The folder and network are made by their initialisers, which run before this body. The
        // server must come before the boot, which needs its end point.
        Server = StartServer();
        Boot(Task.FromResult(Server.EndPoint));
    }

    protected TemporaryFolder Folder { get; } = new();

    protected PluvoServer Server { get; }

    protected NetworkConditions Network { get; } = new();

    protected List<string> OpenedLinks { get; } = [];

    /// <summary>
    /// The world reads this through a delegate, so a new value takes effect at once and also holds
    /// after a restart.
    /// </summary>
    protected DateTime Now { get; set; } = new(2026, 3, 1, 10, 0, 0);

    public void Dispose()
    {
        world.Dispose();
        Server.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart(Task<EndPoint>? embedded = null, Uri? server = null)
    {
        world.Dispose();
        Boot(embedded ?? Task.FromResult(Server.EndPoint), server);
    }

    /// <summary>
    /// Writes into the folder that the server uses as its content, so the file can be requested
    /// without a restart.
    /// </summary>
    protected void Serve(string name, byte[] content) => new FileFolder(Folder["served"]).Write(name, content);

    protected void Step()
    {
        // Lets outstanding work settle before the frame, so that its answers do not depend on the
        // machine's speed.
        Assert.True(world.Inbox.Settle(TimeSpan.FromSeconds(20)), "A request held up the frame.");
        world.Step();
    }

    protected void Pass(float seconds)
    {
        // Part of a frame counts as a whole one, so at least the given time passes.
        for (var frame = 0; frame < seconds / World.FrameTime; frame++)
            Step();
    }

    protected Request<T> Finish<T>(Request<T> request)
    {
        // An answer must come in a later frame. The loop then allows up to 3600 frames before the
        // request counts as stuck.
        Assert.False(request.IsDone, "A request answered in the frame that made it.");
        for (var frame = 0; frame < 60 * 60 && !request.IsDone; frame++)
            Step();
        Assert.True(request.IsDone);
        return request;
    }

    protected T Result<T>(Request<T> request)
    {
        Assert.Null(Finish(request).Error);
        return request.Result!;
    }

    private PluvoServer StartServer() =>
        PluvoServer.StartAsync(new() { ContentFolder = Folder["served"], DataFolder = Folder["server"] }).Result;

    private void Boot(Task<EndPoint> embedded, Uri? server = null)
    {
        world = new World(new WorldSettings { TimeOfDay = () => Now, ReportsWiring = true });
        PlatformServices.StartIn(world, new PlatformOptions
        {
            DataFolder = Folder["data"],
            EmbeddedServer = () => embedded,
            Server = server,
            Network = Network,
            OpenLink = link =>
            {
                OpenedLinks.Add(link.AbsoluteUri);
                return true;
            },
        });
    }
}
