/*
 * Reacts to the player's car alone, playing the source's sound, or clip when there is none, and
 * then triggering the fall.
 */
namespace qz003pbilo;

/// <summary>A board that the train knocks over.</summary>
public sealed class BiloBoardAnimator : Component
{
    public StatePlayer? animator;
    public Sound? clip;
    public SoundSource? source;

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != Coaster.PlayerTag)
            return;

        BiloSoundControllerHelper.instance.PlayOneShot(source?.Sound ?? clip);
        animator?.Trigger("fall");
    }
}
