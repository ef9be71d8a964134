/// <summary>Shows the saved theme's background, stretched or tiled, and follows a change of theme.</summary>
public sealed class BgImageChangerPerfil : Component
{
    public string bgId = "";
    public Image tiledBG = null!;
    public Image normalBG = null!;

    public void ChangeImg()
    {
        // A restored profile may name a theme that the catalogue no longer has.
        string saved = Services.Keys.LoadString(HubKeys.Bg, "");
        // Without PermanentAppData the comparison is not true, so the default applies then as
        // well.
        bgId = PermanentAppData.instance?.backgroundTiledStatus.ContainsKey(saved) == true ? saved : HubDefaults.Bg;
        // Needs bgId set first, since BgIsTiled reads it to pick the callback. An id of "3" would
        // load "3-bg".
        Get<AssetLoaderFromAssetBundle>().LoadAssetFromAssetBundle<Sprite>(
            bgId + "-bg", AssetBundleTag.themes, BgIsTiled() ? OnTiledBgLoaded : OnNormalBgLoaded);
    }

    /// <summary>
    /// False also when there is no data or the id is unknown, so such a background is stretched.
    /// </summary>
    public bool BgIsTiled() => PermanentAppData.instance is { } data
        && data.backgroundTiledStatus.ContainsKey(bgId) && data.GetTiledStatus(bgId) == "true";

    public void OnTiledBgLoaded(Sprite? picture) => Show(picture, tiledBG, Fit.Tiled, normalBG);

    public void OnNormalBgLoaded(Sprite? picture) => Show(picture, normalBG, Fit.Stretched, tiledBG);

    public string GetBgId() => bgId;

    /// <summary>
    /// Paired with OnDisable, so that a disabled component no longer hears the event.
    /// </summary>
    protected override void OnEnable() => GlobalEventSystem.onUpdateColors += ChangeImg;

    protected override void OnStart() => ChangeImg();

    protected override void OnDisable() => GlobalEventSystem.onUpdateColors -= ChangeImg;

    /// <summary>
    /// Emptying the other image and making it clear leaves one of the two showing.
    /// </summary>
    private static void Show(Sprite? picture, Image image, Fit fit, Image other)
    {
        // A load that gave nothing leaves the present picture in place.
        if (picture is null)
            return;
        (image.Sprite, image.Colour, image.Fit) = (picture, Colour.White, fit);
        (other.Sprite, other.Colour) = (null, Colour.Clear);
    }
}
