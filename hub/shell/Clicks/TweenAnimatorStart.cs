/// <summary>Pulses on its first frame.</summary>
public sealed class TweenAnimatorStart : ClickAnimator
{
    protected override void OnStart() => Pulse();
}
