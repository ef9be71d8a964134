using DataBank;

namespace Pluvo.Hub;

/// <summary>
/// The local store's work, done off the main thread one piece at a time, in the order asked, so that no frame waits for the
/// disk. A piece touches nothing of the world: what it needs is read before, on the main thread, and what it gives back is
/// used in its answer, on the main thread too.
/// </summary>
internal static class StoreWork
{
    // How long quitting waits for the pieces under way, so that what drops the tables at quit comes after them.
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    private static Task tail = Task.CompletedTask;

    // A request is done once answered, and also once its world has gone without it: a later world does not wait for it.
    private static readonly List<Request> unanswered = [];

    /// <summary>Whether every piece asked for has been done, and its answer given.</summary>
    public static bool IsIdle
    {
        get
        {
            unanswered.RemoveAll(request => request.IsDone);
            return unanswered.Count == 0;
        }
    }

    /// <summary>
    /// Runs the work after the pieces asked for before it, then hands its result to the answer in a later frame. An exception
    /// in the work is logged then as a failed callback of its owner is, and there is no answer.
    /// </summary>
    /// <param name="owner">The component that asks, as the log names it.</param>
    public static void Start<T>(Component owner, Func<T> work, Action<T>? answer = null)
    {
        string who = owner.ToString();
        var place = StorePlace.Here();
        var previous = tail;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        tail = done.Task;
        unanswered.Add(Request.Start<(T? Result, Exception? Failure)>(async (_, _) =>
        {
            try
            {
                await previous;
                return (place.Run(work), null);
            }
            catch (Exception failure)
            {
                return (default, failure);
            }
            finally
            {
                done.SetResult();
            }
        }).Then(request =>
        {
            var (result, failure) = request.Result;
            if (request.Error is { } error)
            {
                Log.Error($"{who} failed in OnStart: {error}");
                return;
            }

            try
            {
                if (failure is null)
                    answer?.Invoke(result!);
            }
            catch (Exception caught)
            {
                failure = caught;
            }

            if (failure is not null)
                Log.Error($"{who} failed in OnStart: {failure.Message}", failure);
        }));
    }

    /// <summary>On the way out: waits, for a while, for the pieces under way, so that none is cut off halfway.</summary>
    public static void FinishBeforeQuitting()
    {
        if (tail.IsCompleted)
            return;
        // A rare wait on the main thread: the app is quitting, and nothing else is left for it to do.
#pragma warning disable RS0030
        bool finished = tail.Wait(QuitPatience);
#pragma warning restore RS0030
        if (!finished)
            Log.Warning($"The local store was still busy after {QuitPatience.TotalSeconds:0} s on the way out.");
    }
}
