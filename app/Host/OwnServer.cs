using System.Diagnostics;
using System.Net;

namespace Pluvo.Host;

/// <summary>
/// The app's own server in a process of its own, started again whenever it ends while the app runs, so that what it keeps
/// comes back without a new start of the app. Each start that does not last waits longer than the last before it, up to a
/// bound; a server that has served a while is followed at once. That it has gone, and that it is back, is logged once each,
/// however many tries lie between.
/// </summary>
public sealed class OwnServer : IDisposable
{
    private static readonly TimeSpan FirstPause = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(60);

    // A server that served this long had nothing wrong with its start.
    private static readonly TimeSpan Lasting = TimeSpan.FromSeconds(30);

    private readonly string contentFolder;
    private readonly string dataFolder;
    private readonly Lock gate = new();
    private readonly Timer again;
    private ServerProcess? current;
    private Task<EndPoint> endPoint = Task.FromException<EndPoint>(new HttpRequestException("The app's server is not running."));
    private TimeSpan pause = TimeSpan.Zero;
    private bool isAway;
    private bool isClosed;

    public OwnServer(string contentFolder, string dataFolder)
    {
        this.contentFolder = contentFolder;
        this.dataFolder = dataFolder;
        again = new Timer(_ => Start());
        Start();
    }

    /// <summary>Where the server listens now, or the running one's failure. A request that finds it gone fails at once.</summary>
    public Task<EndPoint> EndPoint
    {
        get
        {
            lock (gate)
                return endPoint;
        }
    }

    public void Dispose()
    {
        ServerProcess? last;
        lock (gate)
        {
            isClosed = true;
            again.Dispose();
            last = current;
            current = null;
        }
        last?.Dispose();
    }

    private void Start()
    {
        lock (gate)
        {
            if (isClosed)
                return;
            try
            {
                var server = ServerProcess.Start(contentFolder, dataFolder, Say);
                var started = Stopwatch.StartNew();
                (current, endPoint) = (server, server.EndPoint);
                server.EndPoint.ContinueWith(_ => Started(server), TaskScheduler.Default);
                server.Ended.ContinueWith(_ => Ended(server, started.Elapsed), TaskScheduler.Default);
            }
            catch (StartException failure)
            {
                endPoint = Task.FromException<EndPoint>(new HttpRequestException($"The app's server {failure.Message}."));
                GoneFor(failure.Message);
                TryAgainLater(lasted: TimeSpan.Zero);
            }
        }
    }

    private void Started(ServerProcess server)
    {
        lock (gate)
        {
            if (server != current || !server.EndPoint.IsCompletedSuccessfully || !isAway)
                return;
            isAway = false;
            Log.Info("The app's server is back.");
        }
    }

    private void Ended(ServerProcess server, TimeSpan lasted)
    {
        lock (gate)
        {
            if (server != current || isClosed)
                return;
            current = null;
            GoneFor(server.EndPoint.IsCompletedSuccessfully ? "has stopped" : "did not start");
            TryAgainLater(server.EndPoint.IsCompletedSuccessfully ? lasted : TimeSpan.Zero);
        }
        server.Dispose();
    }

    /// <summary>What the server says is worth the log while it is not known to be away: a failed try says it again.</summary>
    private void Say(string line)
    {
        lock (gate)
        {
            if (!isAway)
                Log.Warning(line);
        }
    }

    private void GoneFor(string reason)
    {
        if (isAway)
            return;
        isAway = true;
        Log.Warning($"The app's server {reason}; the app goes on with what it has, and starts it again later.");
    }

    private void TryAgainLater(TimeSpan lasted)
    {
        pause = lasted >= Lasting ? TimeSpan.Zero : pause == TimeSpan.Zero ? FirstPause : Min(pause * 2, LongestPause);
        again.Change(pause, Timeout.InfiniteTimeSpan);

        static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;
    }
}
