/// <summary>The theme's background. It stays while the child moves among the themed screens, and ends on any other.</summary>
public sealed class BackgroundThemeCanvas : Component
{
    public const string TemplateName = "BackgroundThemeCanvas";

    public static BackgroundThemeCanvas? instance { get => field.Live; private set; }

    /// <summary>A camera canvas, which follows each scene's main camera by itself.</summary>
    public static void BuildTemplate(Node root)
    {
        root.AsCanvas(CanvasMode.Camera, Screens.BackdropOrder).Add<BackgroundThemeCanvas>();
        root.Add<AssetLoaderFromAssetBundle>();
        var picture = root.Add<BgImageChangerPerfil>();
        picture.normalBG = root.Cover("simple").Add<Image>();
        picture.tiledBG = root.Cover("tiled").Add<Image>();
    }

    protected override void OnCreate()
    {
        instance ??= this;
        Node.KeepAcrossScenes();
    }

    protected override void OnSceneLoaded(string scene)
    {
        if (scene is not (HubScenes.Tags or HubScenes.TagsResult or HubScenes.Profile or HubScenes.Home or HubScenes.Favorites))
            Node.DestroyNow();
    }
}
