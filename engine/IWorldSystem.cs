namespace Pluvo.Engine;

/// <summary>The point of the frame at which a system is stepped.</summary>
public enum Phase
{
    /// <summary>Never: the system only holds state.</summary>
    None,

    /// <summary>Once for each physics step, after the components' <c>OnPhysicsStep</c>.</summary>
    Physics,
    Tweens,
    Animation,

    /// <summary>Last of all, after any change of scene.</summary>
    Audio,
}

/// <summary>A service that lives as long as its world; see <see cref="World.System{T}"/>.</summary>
public interface IWorldSystem
{
    Phase Phase => Phase.None;

    void Step()
    {
    }

    /// <summary>
    /// How many of the coming frames its step is known to change nothing in, but its own count of time: a world in which
    /// nothing moves may leave those frames out (see <see cref="World.IdleFrames"/>). A system that steps knows of none
    /// unless it says so.
    /// </summary>
    int IdleFrames => Phase == Phase.None ? int.MaxValue : 0;

    /// <summary>Takes the place of its step in a frame that the world leaves out: time it counts goes on.</summary>
    void StepIdle()
    {
    }

    /// <summary>The old scene is gone and the new one is about to be built.</summary>
    void OnSceneReplaced()
    {
    }
}
