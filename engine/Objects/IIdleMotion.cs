namespace Pluvo.Engine;

/// <summary>
/// Marks a component that keeps its object, and what hangs from it, moving only to keep a screen alive, as a bob or a drift
/// does: nothing that a game plays with. Where such motion is too slow to see step, the window may draw it less often than
/// every frame.
/// </summary>
public interface IIdleMotion
{
    /// <summary>Whether it moves its object now, and only to keep the screen alive.</summary>
    bool Idles => true;

    /// <summary>
    /// It carries its object steadily one way, as a drift or a slide does, and the eye follows it: held back for long, it
    /// would be seen to hop, so it is drawn thirty times a second at least.
    /// </summary>
    bool Glides => false;
}
