/*
 * Build puts three separate trials on one screen: sponsor art loaded into a banner, backdrop, home
 * picture and panel; three older launchers; and an advert whose loading and showing have a button
 * each. The launchers pass on what to open in an AssetBundlePath record. BuildLoader makes the
 * scene they arrive in, which displays that record, removes it and offers the way back.
 */
namespace Pluvo.Hub;

/// <summary>A development scene for the older launchers, the built-in sponsor art and the advert's separate steps.</summary>
internal static class HomeWorkshopScene
{
    public const string Name = "home-workshop";

    /// <summary>The older launchers open "workshop-Loader", which here only leads back.</summary>
    public const string Loader = Game + GameLaunch.LoaderSuffix;

    /// <summary>
    /// Used for the sponsored game's name as well as for Loader, so the scene opened by a launcher
    /// and the one registered stay the same.
    /// </summary>
    private const string Game = "workshop";

    public static void Build(Scene scene)
    {
        var backdrop = scene.Backdrop("ui/meadow").Node;
        var hud = scene.Hud;
        var banner = hud.Picture("ui/ribbon", (0, 290)).Named("banner").Node;
        var home = hud.Picture(Icon.Home.Round, Anchor.TopLeft).Node;
        var panel = hud.Box("games", (0, 160), 0, 0);
        var art = scene.Add<SponsorScreenLoader>();
        art.backGround = backdrop;
        art.banner = banner;
        art.homeButton = home;
        art.gamesPannel = panel;

        // Three tagged images at -140, 0 and 140. They are in place before SponsorBtnController,
        // whose tag they carry, is added.
        for (int i = 0; i < 3; i++)
            panel.Box($"sponsored {i + 1}", (i * 140 - 140, 0), 120, 100).Add<Image>().Node.Tag = SponsorBtnController.ButtonTag;
        scene.Add<SponsorBtnController>(tag: "ctrl-btn");

        AddLaunchers(scene, hud.Cover("launchers"));
        AddAdvert(scene, hud);
    }

    public static void BuildLoader(Scene scene)
    {
        // Without a record, as when the scene is opened directly, both values are null and the
        // hint holds a lone space.
        var record = Node.Find<AssetBundlePath>();
        scene.Backdrop("ui/meadow");
        scene.Hud.Hint($"{record?.scene} {record?.GetPath()}", (0, 0)).Named("record");
        scene.Hud.Button(Icon.Back, Anchor.TopLeft, () => Scenes.Load(Name));
        // Removed after its text has been read, so the next visit can't find an old record.
        record?.Node.Destroy();
    }

    private static void AddLaunchers(Scene scene, Node row)
    {
        var refresh = row.TextButton("Atualizar", (-380, -40));
        refresh.Clicked += refresh.Node.Add<BtnFavPerfil>(added => added.btn = refresh).OnCLick;

        // The component is disabled, and its OnClickLoad runs because the button calls it
        // directly. The record template must exist, since the result is taken as not null.
        var games = scene.Add<SponsorGameBehaviour>();
        (games.Enabled, games.glGm, games.abPath) = (false, [Game], Assets.Template(GameLaunch.RecordTemplate)!);
        row.TextButton("Patrocinado", (0, -40), games.OnClickLoad);

        var tile = row.PictureButton(Icon.Heart.Badge, (380, -40)).Named("old favourite");
        // This launcher gets a record already in the scene, where the sponsored one gets a
        // template.
        var launcher = tile.Node.Add<FavGameLoaderPerfil>();
        (launcher.GameBtn, launcher.path) = (tile, scene.Add<AssetBundlePath>(tag: AssetBundlePath.Tag).Node);
        tile.Clicked += launcher.OnClick;
    }

    private static void AddAdvert(Scene scene, Node hud)
    {
        // Presenter and ad unit are set before the buttons exist, so no press can come before
        // them.
        Services.Ads.Presenter = AdvertCard.Present;
        var advert = scene.Add<InterstitialAdDemo>();
        advert.setAdunit(Ads.HouseUnit);
        hud.TextButton("Carregar", Anchor.BottomCentre, advert.RequestInterstitial);
        hud.TextButton("Mostrar", Anchor.BottomCentre, advert.ShowAd);
        hud.TextButton("Os dois", Anchor.BottomCentre, advert.LoadAndShow);
    }
}
