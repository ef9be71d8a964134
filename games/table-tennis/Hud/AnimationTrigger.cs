namespace qz010lotur;

/// <summary>Starts an animation on a message.</summary>
public sealed class AnimationTrigger : Component
{
    public StatePlayer animator = null!;

    public void StartAnimation() => animator.Trigger("start");
}
