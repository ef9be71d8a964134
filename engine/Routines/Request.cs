namespace Pluvo.Engine;

/// <summary>Work done elsewhere. Its answer arrives on the main thread, at the start of a later frame.</summary>
public abstract class Request : IAwaited, IDisposable
{
    private readonly CancellationTokenSource cancellation = new();
    private volatile float reported;

    private protected Request()
    {
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1; it changes only between frames.</summary>
    public float Progress { get; private set; }

    /// <summary>Why it failed, or null.</summary>
    public string? Error { get; private protected set; }

    /// <summary>
    /// No answer is to be expected soon, so <see cref="Inbox.Awaited"/> does not name it. Any thread may set it.
    /// </summary>
    public bool IsParked { get; set; }

    internal abstract Task Work { get; }

    /// <summary>Runs work off the main thread. It is given a way to report progress; an exception becomes the error.</summary>
    public static Request<T> Start<T>(Func<Action<float>, CancellationToken, Task<T>> work) =>
        new(request => Task.Run(() => work(share => request.reported = share, request.cancellation.Token)));

    /// <summary>A request that answers as a task does, for work that its owner drives and reports on.</summary>
    public static Request<T> Follow<T>(Task<T> task) => new(_ => task);

    /// <summary>A request that answers with this value in the next frame.</summary>
    public static Request<T> Answer<T>(T value) => new(_ => Task.FromResult(value));

    /// <summary>A request that fails in the next frame.</summary>
    public static Request<T> Fail<T>(string error) => new(_ => Task.FromException<T>(new InvalidOperationException(error)));

    /// <summary>Sets the progress that the next frame will show. Any thread may call it.</summary>
    public void Report(float share) => reported = share;

    /// <summary>Gives it up: it is done, with an error, and nobody is called back.</summary>
    public void Dispose()
    {
        if (IsDone)
            return;
        IsDone = true;
        Error = "Cancelled";
        cancellation.Cancel();
        GC.SuppressFinalize(this);
    }

    internal void Poll()
    {
        if (IsDone)
            return;
        Progress = reported;
        if (!Work.IsCompleted)
            return;
        IsDone = true;
        if (Work.IsCompletedSuccessfully)
            Progress = 1;
        else
            Error = Work.Exception?.GetBaseException().Message ?? "Cancelled";
        Finish();
    }

    private protected abstract void Finish();
}

/// <summary>A request with a result.</summary>
public sealed class Request<T> : Request
{
    private readonly Task<T> work;
    private Action<Request<T>>? answered;

    internal Request(Func<Request, Task<T>> begin)
    {
        work = begin(this);
        World.Current.Inbox.Expect(this);
    }

    /// <summary>The answer; the type's default until it is done, and if it failed.</summary>
    public T? Result { get; private set; }

    internal override Task Work => work;

    /// <summary>Calls back when it has answered or failed; at once if it already has.</summary>
    public Request<T> Then(Action<Request<T>> callback)
    {
        if (IsDone)
            callback(this);
        else
            answered += callback;
        return this;
    }

    private protected override void Finish()
    {
        // Poll calls this only once the work has finished, so reading its answer never waits.
#pragma warning disable RS0030
        if (Error is null)
            Result = work.Result;
#pragma warning restore RS0030
        answered.Notify(this);
        answered = null;
    }
}
