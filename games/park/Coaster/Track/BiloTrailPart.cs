/*
 * SetActivation marks the block as earned, and Activate, called by the feedback gate, then plays
 * the sound and the party; without the mark it does nothing.
 */
using qz003pbilo;

/// <summary>A block of track: its path, its speeds, and the celebration that a right pose earns on it.</summary>
public sealed class BiloTrailPart : Component
{
    private const float SoundDelay = 0.9f;

    public PathSplines path = null!;
    public TrailSettings settings = new();
    public Label? counter;
    public StatePlayer? animator;
    public Sound? soundOnActivate;
    public SoundSource? audioOnActivate;

    private bool activate;
    private bool isReset;

    public void SetActivation() => activate = true;

    public void Activate()
    {
        if (!activate)
            return;

        BiloSoundControllerHelper.instance.PlayOneShot(audioOnActivate?.Sound ?? soundOnActivate, SoundDelay);
        if (animator is null)
            return;

        Log.Info("Trigger aniamtion on block");
        animator.Trigger("activate");
    }

    protected override void OnFrame()
    {
        // Runs its reset once, on the first frame with a machine, clearing a leftover trigger.
        // Repeating it would cut off a celebration.
        if (isReset || animator?.Machine is null)
            return;

        animator.ClearTrigger("activate");
        animator.Play("idle");
        isReset = true;
    }
}
