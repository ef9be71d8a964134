/*
 * Copies the state of favShifter into this node's Image, once after a delay at the start and again
 * whenever ForceFavoriteChange is called.
 */
namespace qz025tramelio;

/// <summary>A picture that mirrors the favourite heart elsewhere in the scene.</summary>
public sealed class RelativeFavoriteButton : Component
{
    private const float FirstDelay = 3;

    public Sprite spriteFavOn = null!;
    public Sprite spriteFavOff = null!;
    public ButtonFavShifter favShifter = null!;

    private Image image = null!;

    /// <summary>
    /// Waits a frame, then reads the heart's state at that moment rather than at the call.
    /// </summary>
    public void ForceFavoriteChange() => Run(Refresh(Wait.Frame));

    protected override void OnStart()
    {
        image = Node.Get<Image>();
        Run(Refresh(Wait.Seconds(FirstDelay)));
    }

    private IEnumerator<Wait> Refresh(Wait delay)
    {
        yield return delay;
        image.Sprite = favShifter.GetIsFavorite() ? spriteFavOn : spriteFavOff;
    }
}
