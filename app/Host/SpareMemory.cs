namespace Pluvo.Host;

/// <summary>
/// Gives the system back what a burst of connections left behind in the server's process. Once they are closed their memory is
/// garbage, but nothing collects it while the server stands idle, and the collector keeps what it once took. So a heap that has
/// grown well past its size after the last such collection is collected whole, and what it no longer needs is returned; and so
/// again while each such collection still finds much to give back.
/// </summary>
internal sealed class SpareMemory : IDisposable
{
    // A little more than the youngest generation takes again after a collection, so that the app's own calls do not call for one.
    private const long Growth = 8 << 20;
    private const long Noticeable = 1 << 20;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    private readonly Timer timer;
    private long trimmed = Committed();
    private bool isShrinking;

    public SpareMemory() => timer = new Timer(_ => Check(), null, Interval, Interval);

    public void Dispose() => timer.Dispose();

    /// <summary>The memory that the collector held after its last collection.</summary>
    private static long Committed() => GC.GetGCMemoryInfo().TotalCommittedBytes;

    private void Check()
    {
        if (!isShrinking && Committed() < trimmed + Growth)
            return;
        var before = Committed();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        trimmed = Committed();

        // A collection in the midst of a flood finds its connections still open: once they close, there is more to give back.
        isShrinking = before - trimmed > Noticeable;
    }
}
