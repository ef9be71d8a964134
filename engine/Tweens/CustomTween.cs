namespace Pluvo.Engine;

/// <summary>A tween that hands its eased progress to a callback.</summary>
internal sealed class CustomTween(Entity owner, float seconds, Action<float> apply, TweenClaim claim = default)
    : EasedTween(owner, seconds)
{
    internal override TweenClaim Claim => claim;

    private protected override void Apply(float amount) => apply(amount);
}
