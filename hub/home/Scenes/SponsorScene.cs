/*
 * Lays out the screen of the sponsor whose id is saved as selected. Build makes only empty places:
 * SponsorGameBehaviour fills the shelf with tiles, and SponsorScreenLoaderFromAssetBundle asks for
 * the pictures and moves the panel of games.
 */
namespace Pluvo.Hub;

/// <summary>A sponsor's own screen: its backdrop, its banner and its games.</summary>
internal static class SponsorScene
{
    public static void Build(Scene scene)
    {
        var screen = new HubScreen(scene, themed: false);
        var stage = screen.Stage;
        var background = stage.Cover("background").AwaitsPicture();
        background.Node.Add<DisableLoadWindowOnAssetBundleLoaded>();
        scene.SimpleLoadWindow().TurnOn();

        // The shelf hangs from this panel, so moving the panel to the catalogue's position carries
        // the tiles along.
        var panel = stage.Box("games", (0, 0), 0, 0);
        var games = scene.Add<SponsorGameBehaviour>();
        (games.game, games.gamePanel) = (TileTemplates.Game(), panel.Shelf((0, 0), 1180, 490));

        var banner = stage.Box("banner", (0, 268), 660, 170).AsButton();
        banner.Clicked += banner.Node.Add<BannerController>().OpenBannerURL;
        stage.SmallPrint("Patrocínio", Anchor.TopRight.By(-86, -36), 132);

        var home = stage.Box("home", Anchor.TopLeft, 100, 104).AsButton();
        home.Feedback.Sound = "sfx/back";
        home.Clicked += home.Node.Add<SponsorToHomeTween>().onClickToTween;

        // The pictures go on the buttons' faces, not on the nodes that take the clicks.
        var (bannerPicture, homePicture) = (banner.Feedback.Face.Node.AwaitsPicture(), home.Feedback.Face.Node.AwaitsPicture());
        // Its OnCreate uses all four fields, so they must be set before it runs.
        var art = scene.Add<SponsorScreenLoaderFromAssetBundle>();
        art.bg = background;
        art.banner = bannerPicture;
        art.homeButton = homePicture;
        art.gamesPannel = panel;
    }
}
