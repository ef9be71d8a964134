/// <summary>Gives a button another picture while it is pressed.</summary>
public sealed class ButtonImageChanger : Component
{
    public Button buttonToChange = null!;
    public Image imageDestination = null!;

    private Sprite? orginalImage;

    private Image Face => buttonToChange.Face ?? buttonToChange.Get<Image>();

    public void OnClickToChangeImage() => Face.Sprite = imageDestination.Sprite;

    public void OnClickReleaseToChangeImage() => Face.Sprite = orginalImage;

    /// <summary>
    /// Remembers the starting picture once. Release puts this one back, so a picture given to the
    /// button later is lost at the next press and release.
    /// </summary>
    protected override void OnStart() => orginalImage = Face.Sprite;
}
