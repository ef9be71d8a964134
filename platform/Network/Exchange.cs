namespace Pluvo.Platform;

/// <summary>
/// One request's life: waiting its turn, any delay that the network conditions add, then the wire, under two time limits: a
/// stretch without progress, and a deadline that grows with the answer's size. Delay and limits are counted in the world's
/// time, and a held request is on no thread at all, so a simulated run repeats exactly.
/// </summary>
internal sealed class Exchange<T> : IExchange
{
    /// <summary>Bytes a second that any usable connection gives, 128 kbit/s: a largest package in under seven minutes.</summary>
    public const float LeastRate = 16 * 1024;

    private readonly TaskCompletionSource<T> answer = new();
    private readonly CancellationTokenSource cancellation = new();
    private readonly Wire wire;
    private readonly NetworkConditions? conditions;
    private readonly Call call;
    private readonly Func<Reply, T> read;
    private bool hasTurn;
    private bool isOnWire;
    private float age;
    private float idle;
    private float sent;
    private float progress;
    private long received;
    private long expected;
    private Reply? trickling;
    private float trickled;
    private float secondsPerByte;

    public Exchange(Wire wire, NetworkConditions? conditions, Call call, Func<Reply, T> read)
    {
        this.wire = wire;
        this.conditions = conditions;
        this.call = call;
        this.read = read;
        Outcome = Request.Follow(answer.Task);
        Outcome.IsParked = true;
    }

    public Request<T> Outcome { get; }

    /// <summary>The answer was found elsewhere: nothing need be sent.</summary>
    public void Answer(T value) => answer.TrySetResult(value);

    public bool Step(float seconds)
    {
        if (Outcome.IsDone)
        {
            Cancel();
            return false;
        }

        if ((answer.Task.IsCompleted && !isOnWire) || call.After is { IsDone: false })
            return true;

        if (!hasTurn)
            conditions?.Record(call.Address);
        hasTurn = true;
        age += seconds;
        idle = Outcome.Progress > progress ? 0 : idle + seconds;
        progress = Outcome.Progress;
        if (Volatile.Read(ref trickling) is { } reply)
            Trickle(reply, seconds);

        // Patience alone would let a trickle, a byte now and then, hold a download for ever. The deadline counts from the
        // sending, as a delay put in by the network conditions stands for a slow answer of unknown size.
        sent += isOnWire ? seconds : 0;
        var deadline = call.Patience + Math.Max(Interlocked.Read(ref expected), Interlocked.Read(ref received)) / LeastRate;
        if (idle >= call.Patience)
            answer.TrySetException(new TimeoutException($"Nothing came for {call.Patience} s."));
        else if (sent >= deadline)
            answer.TrySetException(new TimeoutException($"Too little came in {deadline:0} s."));
        else if (!isOnWire)
            SendOrHold(conditions?.FaultFor(call.Address) ?? default);
        return true;
    }

    public void Cancel() => cancellation.Cancel();

    private void SendOrHold(NetworkFault fault)
    {
        if (age < fault.Delay)
        {
            Outcome.Report(age / fault.Delay);
            return;
        }

        isOnWire = true;
        secondsPerByte = fault.SecondsPerByte;
        Outcome.IsParked = false;
        Send(fault, call.Token?.Invoke());
    }

    private void Send(NetworkFault fault, string? token) => Task.Run(async () =>
    {
        try
        {
            if (fault.Refuses)
                throw new HttpRequestException("The connection was refused.");

            var isTrickle = fault.SecondsPerByte > 0;
            var reply = fault.Reply ?? await wire.Send(call, token, isTrickle ? (_, _) => { } : Report, cancellation.Token);
            reply = fault.Change is null ? reply : reply with { Body = fault.Change(reply.Body) };
            if (isTrickle)
            {
                // The frames must go on for the bytes to come.
                Outcome.IsParked = true;
                Volatile.Write(ref trickling, reply);
                return;
            }

            answer.TrySetResult(read(reply));
        }
        catch (Exception failure)
        {
            answer.TrySetException(failure);
        }
    });

    private void Report(long count, long? length)
    {
        Interlocked.Exchange(ref received, count);
        Interlocked.Exchange(ref expected, length ?? 0);

        // An answer of unknown length creeps towards the end, so that it does not look stalled.
        Outcome.Report(Math.Max((float)count / (length ?? count + (1 << 20)), progress));
    }

    /// <summary>Hands over the bytes that have arrived, as the network conditions ask, and then the answer.</summary>
    private void Trickle(Reply reply, float seconds)
    {
        trickled += seconds;
        var length = reply.Body.Length;
        var count = Math.Min(length, (long)(trickled / secondsPerByte));
        Report(count, length);
        if (count < length)
            return;

        trickling = null;
        Outcome.IsParked = false;
        Task.Run(() =>
        {
            try
            {
                answer.TrySetResult(read(reply));
            }
            catch (Exception failure)
            {
                answer.TrySetException(failure);
            }
        });
    }
}
