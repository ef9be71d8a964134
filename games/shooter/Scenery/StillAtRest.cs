namespace qz009fesko;

/// <summary>
/// Holds its object's animation while the screen rests, and lets it play on from there after. A trail throws nothing
/// meanwhile: what is already in the air fades as it would.
/// </summary>
public sealed class StillAtRest : Component
{
    private bool stopped;

    protected override void OnFrame()
    {
        bool holds = Rest.Holds;
        Node.GetOrNull<StatePlayer>()?.Speed = holds ? 0 : 1;
        if (Node.GetOrNull<ParticleEmitter>() is not { } trail)
            return;

        if (holds && trail.IsEmitting)
        {
            trail.Stop();
            stopped = true;
        }
        else if (!holds && stopped)
        {
            trail.Play();
            stopped = false;
        }
    }
}
