using System.Xml.Linq;

namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>For development: fetches the game's package from the local server, and starts it without the hub.</summary>
internal static class DevelopmentScene
{
    public static void Build(Scene scene)
    {
        scene.Backdrop("ui/meadow");
        scene.Hud.Title("Pinta Tudo", (0, 160));
        var loader = scene.Add<BundleManager>();
        loader.dowloadText = scene.Hud.Title("0%", (0, 20), 56, Colour.White);
        loader.dowloadBarProgress = scene.Hud.Bar((0, -60), 640);

        // The address changes with the package's contents.
        var catalogue = XDocument.Parse(Assets.Get<TextAsset>("Games/Games").Text);
        var row = catalogue.Descendants().First(game => game.Element("id")?.Value == PaintingModule.BaseName);
        loader.pathUrl = Http.Server + "games/" + row.Element("abpathand")!.Value;
    }
}
