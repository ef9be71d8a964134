namespace Pluvo.Platform;

/// <summary>
/// Whether the disk has room for what changes. Writers say when a full disk refused them and when a write went through again;
/// the log hears of it once each way, however many writes fail in between, and the app from <see cref="Changed"/>.
/// </summary>
public sealed class DiskRoom
{
    // The numbers that the system gives a write to a full disk: on Linux and macOS, and the two on Windows.
    private const int NoSpace = 28;
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    private readonly Lock turn = new();
    private readonly HashSet<object> waiting = [];
    private bool isShort;

    /// <summary>As the main thread last heard it, at the end of a frame.</summary>
    public bool IsShort { get; private set; }

    /// <summary>On the main thread, when <see cref="IsShort"/> turns.</summary>
    public event Action? Changed;

    public static bool IsDiskFull(Exception failure) =>
        failure is IOException { HResult: NoSpace or DiskFull or HandleDiskFull };

    /// <summary>
    /// Takes in a write that a full disk refused, from any thread, and answers whether it was one. A writer that will try
    /// again by itself gives itself as <paramref name="retrier"/>; room is back once each of those has written again,
    /// or, with none, once anything has.
    /// </summary>
    public bool Lacked(string what, Exception failure, object? retrier = null)
    {
        if (!IsDiskFull(failure))
            return false;
        Full(what, failure, retrier);
        return true;
    }

    /// <summary>The same, for a failure that its writer knows to come from a full disk, such as a database's.</summary>
    public void Full(string what, Exception failure, object? retrier = null)
    {
        lock (turn)
        {
            if (retrier is not null)
                waiting.Add(retrier);
            if (isShort)
                return;
            isShort = true;
        }

        Log.Warning($"The disk is full, so what changes now is not kept until there is room: {what}: {failure.Message}");
    }

    /// <summary>A write went through, from any thread.</summary>
    public void Kept(object retrier)
    {
        lock (turn)
        {
            waiting.Remove(retrier);
            if (!isShort || waiting.Count > 0)
                return;
            isShort = false;
        }

        Log.Info("There is room on the disk again, and what changes is kept.");
    }

    internal void Step()
    {
        bool now;
        lock (turn)
            now = isShort;
        if (now == IsShort)
            return;
        IsShort = now;
        Changed?.Invoke();
    }
}
