/*
 * Turns a round's elapsed time into eased progress and hands it to Apply.
 */
namespace Pluvo.Engine;

/// <summary>A tween that follows an easing curve from 0 to 1.</summary>
public abstract class EasedTween : Tween
{
    private protected EasedTween(Entity owner, float seconds)
        : base(owner, seconds)
    {
    }

    internal Ease Curve { get; set; } = Ease.OutExpo;

    internal bool Returns { get; set; }

    private protected sealed override void Show(float time, int round)
    {
        // A zero-length round counts as complete, which avoids dividing by zero.
        var t = Seconds > 0 ? time / Seconds : 1;
        // Odd rounds run backwards: 0.25 becomes 0.75.
        Apply(Curve.At(Returns && round % 2 == 1 ? 1 - t : t));
    }

    private protected abstract void Apply(float amount);
}
