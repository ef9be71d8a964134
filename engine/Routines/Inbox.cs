namespace Pluvo.Engine;

/// <summary>The requests under way. Their answers are handed over at the start of a frame, in the order of asking.</summary>
public sealed class Inbox
{
    private readonly List<Request> requests = [];

    /// <summary>
    /// Blocks until every request that is not parked has its answer ready, so that a run does not depend on timing.
    /// </summary>
    /// <returns>False if the time ran out first.</returns>
    public bool Settle(TimeSpan timeout)
    {
        long deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        foreach (var request in requests)
        {
            while (!request.IsDone && !request.IsParked && !request.Work.IsCompleted)
            {
                if (Environment.TickCount64 > deadline)
                    return false;
                Task.WaitAny([request.Work], millisecondsTimeout: 2);
            }
        }

        return true;
    }

    /// <summary>
    /// An answer is ready and waits to be handed over, as a picture from a package is in the next frame. Work still under
    /// way, such as a call to a server, does not count: a scene must not wait on the network to be shown.
    /// </summary>
    internal bool IsWaiting
    {
        get
        {
            foreach (var request in requests)
            {
                if (!request.IsDone && !request.IsParked && request.Work.IsCompleted)
                    return true;
            }
            return false;
        }
    }

    internal void Expect(Request request) => requests.Add(request);

    internal void Deliver()
    {
        for (int i = 0, count = requests.Count; i < count; i++)
            requests[i].Poll();
        requests.RemoveAll(static request => request.IsDone);
    }

    internal void CancelAll()
    {
        requests.ForEach(request => request.Dispose());
        requests.Clear();
    }
}
