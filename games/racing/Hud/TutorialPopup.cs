/*
 * Shows the first picture at once and then moves on every animationTime, returning to the first
 * after the last.
 */
namespace qz032tarquela;

/// <summary>Shows the tutorial's pictures in turn.</summary>
public sealed class TutorialPopup : Component
{
    public Image target = null!;
    public float animationTime;
    public Sprite[] images = [];

    /// <summary>
    /// Starts before the first picture, because Animate advances before it shows.
    /// </summary>
    private int currentImage = -1;

    public void Animate()
    {
        // With three pictures the index runs 0, 1, 2, 0. The array must not be empty, as the
        // remainder would divide by zero.
        currentImage = (currentImage + 1) % images.Length;
        target.Sprite = images[currentImage];
    }

    protected override void OnStart()
    {
        Animate();
        Every(animationTime, Animate, firstAfter: animationTime);
    }
}
