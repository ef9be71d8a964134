/// <summary>Pulses each time its object is shown.</summary>
public sealed class TweenAnimatorEnable : ClickAnimator
{
    protected override void OnEnable() => Pulse();
}
