namespace Pluvo.Common;

/// <summary>
/// A small endless motion that keeps a scene alive. It only adds its change, so it mixes with other movers. It holds where
/// it is while the screen rests, and settles as the screen does once the child has left it alone (see <see cref="ScreenSettling"/>).
/// </summary>
public abstract class Decoration : Component, IIdleMotion, IDormant
{
    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public bool Unscaled;

    /// <summary>How much of its motion it makes now, from 1 down to 0 as the screen settles.</summary>
    protected float Liveliness { get; private set; } = 1;

    bool IDormant.IsDormant => IsHeld || (Liveliness == 0 && IsAtRest);

    /// <summary>Settled, it has come back to the pose that it moves about, or stopped where it was.</summary>
    protected virtual bool IsAtRest => true;

    private bool IsHeld => Rest.HoldsAt(Node);

    protected sealed override void OnFrame()
    {
        if (IsHeld)
        {
            Hold();
            return;
        }
        Liveliness = ScreenSettling.Follow(Liveliness);
        Advance(Unscaled ? Time.UnscaledDelta : Time.Delta);
    }

    protected abstract void Advance(float seconds);

    /// <summary>Takes the place of a frame's motion while the screen rests.</summary>
    protected virtual void Hold()
    {
    }
}
