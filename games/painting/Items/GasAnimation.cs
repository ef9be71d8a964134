namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The burst around the painter as she lets the gas go.</summary>
public sealed class GasAnimation : Animated
{
    public void Setup(StatePlayer template)
    {
        AnimateLike(template);
        anim.Play("Attack_01");
        Run(DestroyRoutine());
    }
}
