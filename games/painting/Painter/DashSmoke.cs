/*
 * Plays the puff for one direction and, when destroyed, leaves its owner's list, so that
 * PausePlayer no longer reaches it.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The puff that a step leaves behind.</summary>
public sealed class DashSmoke : Animated
{
    private PlayerController? player;

    public void Setup(StatePlayer template, string direction, PlayerController owner)
    {
        player = owner;
        AnimateLike(template);
        anim.Play(direction, at: 0);
        Run(DestroyRoutine());
    }

    /// <summary>
    /// The owner is null if Setup has not run.
    /// </summary>
    protected override void OnDestroy() => player?.RemoveDash(this);
}
