namespace Pluvo.Kit;

/// <summary>The indicator as images that change their picture.</summary>
public abstract class FavouriteImages : FavouriteIndicator
{
    /// <summary>The tag of the images that <see cref="Reset"/> collects.</summary>
    public const string ButtonTag = "ButtonFavorite";

    public List<Image> buttonsFav = [];
    public Sprite? spriteOn;
    public Sprite? spriteOff;

    public void ChangeSprites() => Refresh();

    /// <summary>Lists the images of the active objects that carry the tag.</summary>
    public void Reset() => buttonsFav = Node.FindAllTagged(ButtonTag).ConvertAll(button => button.Get<Image>());

    protected override void Show(bool favourite)
    {
        foreach (var image in buttonsFav)
            image.Sprite = favourite ? spriteOn : spriteOff;
    }
}
