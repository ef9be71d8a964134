/*
 * Holds routines and delayed calls in two lists whose order is the order of starting. Stopping or
 * cancelling only marks an entry, because routines and calls may do either while a list is being
 * walked. Marked routines leave after the end-of-frame pass of Resume, marked calls at the end of
 * MakeDueCalls.
 */
namespace Pluvo.Engine;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Stop(Component owner, string name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.Name == name)
                routine.Stop();
        }
    }

    public void Resume(WaitPoint point)
    {
        // The count is taken first, so a routine started during this pass, which has already run
        // its first step, is not resumed in it.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(point);
        if (point == WaitPoint.EndOfFrame)
            routines.RemoveAll(static routine => routine.IsDone);
    }

    public void Schedule(Entity owner, Action action, float delay, float? interval, bool cancellable = true) =>
        calls.Add(new DelayedCall(owner, action, interval, cancellable) { Due = owner.World.Clock.Now + delay });

    /// <summary>How many of the coming frames no routine resumes in and no call is made.</summary>
    public int IdleFrames(Clock clock)
    {
        int idle = int.MaxValue;
        foreach (var routine in routines)
            idle = Math.Min(idle, routine.IdleFrames(clock));
        foreach (var call in calls)
        {
            // Calls of a dead owner are passed over because MakeDueCalls drops them without making
            // them.
            if (!call.IsOver && call.Owner.IsAlive)
                idle = Math.Min(idle, clock.IdleFramesUntil(call.Due, unscaled: false));
        }
        return idle;
    }

    public bool HasCall(Entity owner, Action? action)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, action))
                return true;
        }

        return false;
    }

    public void Cancel(Entity owner, Action? action)
    {
        foreach (var call in calls)
            call.IsOver |= call.Matches(owner, action);
    }

    public void MakeDueCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            double now = call.Owner.World.Clock.Now;
            call.IsOver |= !call.Owner.IsAlive;
            if (call.IsOver || now + Clock.Tolerance < call.Due)
                continue;
            // Keeps the rhythm, but never leaves the call due at the present time: with an
            // interval of 1, due at 5 and now 8.3, the next is due just after 8.3, so missed calls
            // are not made up one by one.
            if (call.Interval is { } interval)
                call.Due = Math.Max(call.Due + interval, now + 2 * Clock.Tolerance);
            else
                call.IsOver = true;
            call.Action.Notify();
        }

        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record DelayedCall(Entity Owner, Action Action, float? Interval, bool Cancellable)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        /// <summary>
        /// Without an action every cancellable call of the owner matches; one that is not
        /// cancellable is hidden from HasCall too.
        /// </summary>
        public bool Matches(Entity owner, Action? action) =>
            !IsOver && Cancellable && Owner == owner && (action is null || action == Action);
    }
}
