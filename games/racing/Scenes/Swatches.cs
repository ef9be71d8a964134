namespace qz032tarquela;

/// <summary>Sprite views that are never seen, and only hold a picture for a component to take.</summary>
internal static class Swatches
{
    public static SpriteView[] Of(params string[] pictures) => Array.ConvertAll(pictures, picture => Of(Assets.Sprite(picture)));

    public static SpriteView Of(Sprite picture) =>
        Node.Template(picture.ShortName).Add<SpriteView>(view => view.Sprite = picture);
}
