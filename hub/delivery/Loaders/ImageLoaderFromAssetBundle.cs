/// <summary>Loads a picture into its object's image, which may wait unseen or tinted until then.</summary>
public sealed class ImageLoaderFromAssetBundle : PictureLoader
{
    private Image? m_Image;

    public Image image => m_Image ??= Get<Image>();

    protected override Sprite? Shown => image.Sprite;

    protected override void OnAssetLoaded<T>(T? asset) where T : class
    {
        image.Sprite = asset as Sprite;
        image.Colour = Colour.White;
    }
}
