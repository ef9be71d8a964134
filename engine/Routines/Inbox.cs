namespace Pluvo.Engine;

/// <summary>The requests under way. Their answers are handed over at the start of a frame, in the order of asking.</summary>
public sealed class Inbox
{
    private readonly List<Request> requests = [];

    /// <summary>
    /// The work of the first request whose answer is expected soon and not yet ready, or null once every one is. A host
    /// that must not depend on timing, as a test's is, waits on it between frames with a clock of its own.
    /// </summary>
    public Task? Awaited
    {
        get
        {
            foreach (var request in requests)
            {
                if (!request.IsDone && !request.IsParked && !request.Work.IsCompleted)
                    return request.Work;
            }
            return null;
        }
    }

    /// <summary>Every request has been answered and its answer handed over: nothing is on its way in.</summary>
    internal bool IsEmpty => requests.TrueForAll(static request => request.IsDone);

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
