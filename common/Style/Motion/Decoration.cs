namespace Pluvo.Common;

/// <summary>
/// A small endless motion that keeps a scene alive. It only adds its change, so it mixes with other movers. It holds where
/// it is while the screen rests.
/// </summary>
public abstract class Decoration : Component, IIdleMotion
{
    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public bool Unscaled;

    protected sealed override void OnFrame()
    {
        if (Rest.HoldsAt(Node))
            Hold();
        else
            Advance(Unscaled ? Time.UnscaledDelta : Time.Delta);
    }

    protected abstract void Advance(float seconds);

    /// <summary>Takes the place of a frame's motion while the screen rests.</summary>
    protected virtual void Hold()
    {
    }
}
