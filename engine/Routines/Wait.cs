namespace Pluvo.Engine;

/// <summary>Something that a routine can wait for.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}

/// <summary>The points of a frame at which routines resume.</summary>
internal enum WaitPoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields: how long it rests. Whatever it waits for, it rests for the remainder of this frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until the late callbacks of this frame are done.</summary>
    public static Wait EndOfFrame => new() { Point = WaitPoint.EndOfFrame };

    public static Wait PhysicsStep => new() { Point = WaitPoint.PhysicsStep };

    internal WaitPoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsUnscaled { get; private init; }

    internal object? Subject { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds that pass even while time is stopped.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Until a routine, request, tween or scene load is done.</summary>
    public static Wait For(IAwaited awaited) => new() { Subject = awaited };

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Subject = steps };

    public static Wait Until(Func<bool> condition) => new() { Subject = condition };
}
