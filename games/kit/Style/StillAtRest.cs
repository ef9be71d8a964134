namespace Pluvo.Kit;

/// <summary>
/// Holds its object's animation and particles while the screen rests, and lets them go on from there after: the
/// animation at the speed it had, the particles throwing again. What is already in the air fades as it would.
/// </summary>
public sealed class StillAtRest : Component
{
    /// <summary>The animation's speed before the rest, while it is held.</summary>
    private float? heldSpeed;
    private bool stopped;

    protected override void OnFrame()
    {
        bool holds = Rest.HoldsAt(Node);
        if (Node.GetOrNull<StatePlayer>() is { } animation)
            HoldAnimation(animation, holds);
        if (Node.GetOrNull<ParticleEmitter>() is { } particles)
            HoldParticles(particles, holds);
    }

    private void HoldAnimation(StatePlayer animation, bool holds)
    {
        if (holds && heldSpeed is null)
            (heldSpeed, animation.Speed) = (animation.Speed, 0);
        else if (!holds && heldSpeed is { } speed)
            (animation.Speed, heldSpeed) = (speed, null);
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
