namespace Pluvo.Engine;

/// <summary>
/// Marks a component whose frame callbacks may be left out while it says it is dormant: until something else in the world
/// changes, they would change nothing. A world in which every such callback is dormant, and nothing else moves or is due,
/// may leave whole frames out (see <see cref="World.IdleFrames"/>). A component that only follows what others do, as a
/// layout does, is dormant whenever they are.
/// </summary>
public interface IDormant
{
    bool IsDormant => true;
}
