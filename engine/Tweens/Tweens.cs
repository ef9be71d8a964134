namespace Pluvo.Engine;

/// <summary>Sequences, tweens of plain values, and stopping. The owner is an object or a component.</summary>
public static class Tweens
{
    /// <summary>An empty sequence, to be filled in the same frame.</summary>
    public static Sequence Sequence(this Entity owner) => new(owner);

    /// <summary>Hands <paramref name="apply"/> a number that travels. It replaces no other tween.</summary>
    public static EasedTween TweenValue(this Entity owner, float from, float to, float seconds, Action<float> apply) =>
        new CustomTween(owner, seconds, amount => apply(float.Lerp(from, to, amount)));

    /// <summary>Stops the tweens of a component, or of an object and all its components, delayed ones included.</summary>
    public static void StopTweens(this Entity owner)
    {
        var system = World.Current.System<TweenSystem>();
        foreach (var tween in system.Tweens)
        {
            if (!tween.BelongsTo(owner))
                continue;
            tween.Stop();
            if (tween is Wobble)
                system.LiftWobbles();
        }
    }

    /// <summary>Whether any tween that <see cref="StopTweens"/> would stop is waiting or running.</summary>
    public static bool IsTweening(this Entity owner)
    {
        foreach (var tween in World.Current.System<TweenSystem>().Tweens)
        {
            if (tween.BelongsTo(owner) && !tween.IsDone)
                return true;
        }

        return false;
    }

    private static bool BelongsTo(this Tween tween, Entity owner) => tween.Owner == owner || tween.Node == owner;
}
