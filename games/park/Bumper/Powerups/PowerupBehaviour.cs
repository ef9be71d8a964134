namespace qz004sukor;

/// <summary>A power-up on the floor, until the child's car takes it or its time runs out.</summary>
public sealed class PowerupBehaviour : Component
{
    private const float Lingering = 1.01f;

    public PowerupManager manager = null!;
    public Powerup myPowerup = null!;
    public Sound? soundToPlay;
    public float timeToDestroy = 2;
    public ParticleEmitter destroyParticle = null!;

    private float timeTilDestruction;

    /// <summary>It was taken, or has expired.</summary>
    public bool hasActivated { get; private set; }

    protected override void OnFrame()
    {
        if (GlobalGameState.IsPaused || hasActivated)
            return;

        timeTilDestruction += Time.Delta;
        if (timeTilDestruction < timeToDestroy)
            return;

        hasActivated = true;
        Node.ScaleTo(0, 1);
        Node.Destroy(Lingering);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (hasActivated || other.Tag != Bumper.PlayerTag)
            return;

        hasActivated = true;
        manager.Activate(myPowerup);
        Vanish();
        SoundControllerHelper.instance.PlayOneShot(soundToPlay);
    }

    private void Vanish()
    {
        // Set free first, or the sparks would shrink away with the power-up.
        Log.Info("Play particles");
        destroyParticle.Node.Parent = null;
        destroyParticle.Node.Destroy(Lingering);
        destroyParticle.Play();
        Log.Info("Particle played");

        Log.Info("Scale object");
        Node.ScaleTo(Node.Scale * 1.2f, 0.3f);
        Log.Info("Fade object");
        Node.ScaleTo(0, 0.01f).Delay(0.3f);
        Node.Destroy(Lingering);
    }
}
