namespace Pluvo.Hub;

/// <summary>
/// A component whose object pulses before it acts. Nothing blocks a second tap: it pulses and acts again.
/// Pulses run on real time, as some buttons are shown over a paused game.
/// </summary>
public abstract class ClickAnimator : Component
{
    /// <summary>The scale that the pulse starts from.</summary>
    public float x = 0.8f;
    public float y = 0.8f;
    public float timeAnimation = 0.2f;
    public Ease easeType = Ease.OutBack;

    /// <summary>Starts the pulse, and gives the wait for its length: <c>yield return Pulse();</c>.</summary>
    protected Wait Pulse()
    {
        Node.ScaleFrom(new Vector2(x, y), timeAnimation).Ease(easeType).Unscaled();
        return Wait.RealSeconds(timeAnimation);
    }

    /// <summary>Pulses, and acts when the pulse is over.</summary>
    protected void PulseThen(Action act) => Run(PulseAndAct(act));

    private IEnumerator<Wait> PulseAndAct(Action act)
    {
        yield return Pulse();
        act();
    }
}
