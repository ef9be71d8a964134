namespace Pluvo.Kit;

/// <summary>
/// Holds its object's animation and particles while the screen rests, and lets them go on from there after: the
/// animation at the speed it had, the particles throwing again. What is already in the air fades as it would. On a screen
/// that only waits for the child, it can also hold them once the screen has settled.
/// </summary>
public sealed class StillAtRest : Component, IDormant
{
    /// <summary>The animation's speed before the rest, while it is held.</summary>
    private float? heldSpeed;
    private bool stopped;

    /// <summary>It switched the animation off when the screen settled, and switches it back on when the child stirs.</summary>
    private bool switchedOff;

    /// <summary>
    /// Also holds once the screen has settled (see <see cref="ScreenSettling"/>): for idle motion on a screen where no rule
    /// moves anything, such as a game's opening screen. The animation is switched off meanwhile, so that the world may sleep.
    /// </summary>
    public bool Settles { get; set; }

    private bool IsSettled => Settles && ScreenSettling.IsSettled;

    bool IDormant.IsDormant
    {
        get
        {
            bool holds = Rest.HoldsAt(Node), settled = IsSettled;
            bool animationKept = Node.GetOrNull<StatePlayer>() is null
                || (holds == heldSpeed.HasValue && settled == switchedOff);
            bool particlesKept = Node.GetOrNull<ParticleEmitter>() is not { } particles
                || (holds || settled ? !particles.IsEmitting : !stopped);
            return animationKept && particlesKept;
        }
    }

    protected override void OnFrame()
    {
        bool holds = Rest.HoldsAt(Node), settled = IsSettled;
        if (Node.GetOrNull<StatePlayer>() is { } animation)
        {
            HoldAnimation(animation, holds);
            SettleAnimation(animation, settled);
        }
        if (Node.GetOrNull<ParticleEmitter>() is { } particles)
            HoldParticles(particles, holds || settled);
    }

    private void HoldAnimation(StatePlayer animation, bool holds)
    {
        if (holds && heldSpeed is null)
            (heldSpeed, animation.Speed) = (animation.Speed, 0);
        else if (!holds && heldSpeed is { } speed)
            (animation.Speed, heldSpeed) = (speed, null);
    }

    // A player at speed 0 is still stepped; one switched off is not, and keeps its pose.
    private void SettleAnimation(StatePlayer animation, bool settled)
    {
        if (settled && !switchedOff)
            (animation.Enabled, switchedOff) = (false, true);
        else if (!settled && switchedOff)
            (animation.Enabled, switchedOff) = (true, false);
    }

    private void HoldParticles(ParticleEmitter particles, bool holds)
    {
        if (holds && particles.IsEmitting)
        {
            particles.Stop();
            stopped = true;
        }
        else if (!holds && stopped)
        {
            particles.Play();
            stopped = false;
        }
    }
}
