namespace Pluvo.Platform;

/// <summary>
/// One request's life: waiting its turn, any delay that the network conditions add, then the wire, under a time limit. Delay
/// and limit are counted in the world's time, and a held request is on no thread at all, so a simulated run repeats exactly.
/// </summary>
internal sealed class Exchange<T> : IExchange
{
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
    private float progress;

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
        if (idle >= call.Patience)
            answer.TrySetException(new TimeoutException($"Nothing came for {call.Patience} s."));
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
        Outcome.IsParked = false;
        Send(fault, call.Token?.Invoke());
    }

    private void Send(NetworkFault fault, string? token) => Task.Run(async () =>
    {
        try
        {
            if (fault.Refuses)
                throw new HttpRequestException("The connection was refused.");

            var reply = fault.Reply ?? await wire.Send(call, token, Report, cancellation.Token);
            answer.TrySetResult(read(fault.Change is null ? reply : reply with { Body = fault.Change(reply.Body) }));
        }
        catch (Exception failure)
        {
            answer.TrySetException(failure);
        }
    });

    private void Report(float share) => Outcome.Report(Math.Max(share, progress));
}
