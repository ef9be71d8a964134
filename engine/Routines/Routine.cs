namespace Pluvo.Engine;

/// <summary>Work that spans frames, written as steps with a <see cref="Wait"/> between them.</summary>
public sealed class Routine : IAwaited
{
    private readonly Component owner;
    private readonly int generation;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double wakeTime;
    private int restingSince;
    private bool isOver;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
        Name = name;
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone => isOver || generation != owner.RoutineGeneration;

    internal string? Name { get; }

    internal Component Owner => owner;

    public void Stop() => isOver = true;

    internal void ResumeIfDue(WaitPoint point)
    {
        if (IsDone || wait.Point != point || (point == WaitPoint.Frame && restingSince == owner.World.Clock.Frame))
            return;
        Advance(checkWait: true);
    }

    internal void Advance(bool checkWait)
    {
        try
        {
            if (!checkWait || IsWaitOver())
                RunToNextWait();
        }
        catch (Exception failure)
        {
            isOver = true;
            Log.Error($"A routine of {owner} failed: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// How many of the coming frames it is known to sleep through: a routine that waits on time wakes when that is over, one
    /// that waits for another routine, a tween or a request when something that runs ends it. Others may wake at any frame.
    /// </summary>
    internal int IdleFrames(Clock clock)
    {
        if (IsDone)
            return int.MaxValue;
        if (wait.Point != WaitPoint.Frame)
            return 0;
        return wait.Subject switch
        {
            IAwaited awaited => !awaited.IsDone && awaited is Routine or Tween or Request ? int.MaxValue : 0,
            null => clock.IdleFramesUntil(wakeTime, wait.IsUnscaled),
            _ => 0,
        };
    }

    private double Now => wait.IsUnscaled ? owner.World.Clock.UnscaledNow : owner.World.Clock.Now;

    private bool IsWaitOver() => wait.Subject switch
    {
        IAwaited awaited => awaited.IsDone,
        Func<bool> condition => condition(),
        _ => Now + Clock.Tolerance >= wakeTime,
    };

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    isOver = true;
            }
            else if (steps.Current.Subject is IEnumerator<Wait> inner)
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else
            {
                wait = steps.Current;
                wakeTime = Now + wait.Duration;
                restingSince = owner.World.Clock.Frame;
                return;
            }
        }
    }
}
