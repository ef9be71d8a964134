namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Something with an animation and waits of its own, which stand still while it is paused.</summary>
public abstract class Animated : Component
{
    protected bool paused { get; private set; }

    protected StatePlayer anim => field ??= Get<StatePlayer>();

    public virtual void Pause(bool pause) => (paused, anim.Speed) = (pause, pause ? 0 : 1);

    protected void AnimateLike(StatePlayer template) => anim.Machine = template.Machine;

    protected IEnumerator<Wait> Unpaused(float seconds)
    {
        for (float count = 0; count < seconds; count += paused ? 0 : Time.Delta)
            yield return Wait.Frame;
    }

    /// <summary>Lets the current state play through, and then destroys the object.</summary>
    protected IEnumerator<Wait> DestroyRoutine()
    {
        yield return Wait.Frame;
        yield return Wait.For(Unpaused(anim.Current.Seconds));
        Node.Destroy();
    }

    /// <summary>The name of the state for a direction; anything but the other three counts as down.</summary>
    protected static string WordFor(Vector2 direction) => (direction.X, direction.Y) switch
    {
        (1, 0) => "Right",
        (-1, 0) => "Left",
        (0, 1) => "Up",
        _ => "Down",
    };
}
