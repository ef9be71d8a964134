namespace Pluvo.App.Tests;

/// <summary>Threads that keep processors busy, as other work on a family's machine does, until disposed.</summary>
internal sealed class BusyWork : IDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly List<Thread> loops;

    public BusyWork(int threads)
    {
        loops = [.. Enumerable.Range(0, threads).Select(_ => new Thread(() => Spin(stop.Token)) { IsBackground = true })];
        loops.ForEach(loop => loop.Start());
    }

    public void Dispose()
    {
        stop.Cancel();
        loops.ForEach(loop => loop.Join());
        stop.Dispose();
    }

    private static void Spin(CancellationToken stop)
    {
        var turns = 0L;
        while (!stop.IsCancellationRequested)
            turns++;
        GC.KeepAlive(turns);
    }
}
