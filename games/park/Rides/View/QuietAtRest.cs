namespace Pluvo.Games.Park;

/// <summary>
/// Keeps its object's particles from throwing more while the screen rests, and lets them throw again after. What is
/// already in the air fades as it would.
/// </summary>
public sealed class QuietAtRest : Component
{
    private bool stopped;

    protected override void OnFrame()
    {
        var particles = Get<ParticleEmitter>();
        if (Rest.Holds && particles.IsEmitting)
        {
            particles.Stop();
            stopped = true;
        }
        else if (!Rest.Holds && stopped)
        {
            particles.Play();
            stopped = false;
        }
    }
}
