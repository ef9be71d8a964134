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

    /// <summary>The old scene is gone and the new one is about to be built.</summary>
    void OnSceneReplaced()
    {
    }
}
