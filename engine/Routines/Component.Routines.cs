namespace Pluvo.Engine;

// Routines end when their object is switched off or destroyed; delayed calls only when it is destroyed.
public abstract partial class Component
{
    /// <summary>Routines started under an earlier number count as stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Starts a routine and runs its first step at once. On an inactive object nothing runs.</summary>
    /// <param name="steps">The routine.</param>
    /// <param name="name">A name to stop it by.</param>
    public Routine Run(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (IsAlive && Node.IsActive)
        {
            World.Scheduler.Add(routine);
            routine.Advance(checkWait: false);
        }
        else
        {
            Log.Warning($"{this} cannot run a routine while inactive.");
            routine.Stop();
        }

        return routine;
    }

    /// <summary>Stops all its routines, the calling one too once that reaches its next wait.</summary>
    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Stops its routines that were started under that name.</summary>
    public void StopRoutines(string name) => World.Scheduler.Stop(this, name);

    /// <summary>Makes a call after a while of scaled time.</summary>
    public void After(float seconds, Action action) => World.Scheduler.Schedule(this, action, seconds, interval: null);

    /// <summary>Makes a call again and again, first after one interval unless told otherwise, and at most once a frame.</summary>
    public void Every(float interval, Action action, float? firstAfter = null) =>
        World.Scheduler.Schedule(this, action, firstAfter ?? interval, interval);

    /// <summary>Cancels its delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => World.Scheduler.Cancel(this, action);

    public bool HasCall(Action? action = null) => World.Scheduler.HasCall(this, action);
}
