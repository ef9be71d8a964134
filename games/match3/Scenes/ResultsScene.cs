/*
 * Lays out the results screen and wires the two components that run it. ResultsController gets the
 * medals, the images to fill and one bubble-and-tally pair per character; ResultsShow gets that
 * controller, the title and the puppet. The character pictures and the puppet start as those of
 * the first stallholder.
 */
namespace PluvoGames.Games.Match3;

/// <summary>The end of the fair: the medal over the score, and the stallholder dancing beside the day's harvest.</summary>
internal static class ResultsScene
{
    public static void Build(Scene scene)
    {
        var flow = Frame.Menu(scene, "market-at-dusk");
        var hud = scene.Hud;
        var first = Stallholder.All[0];
        // True destroys the kept ConfigParser, which gives way to the one SelectionScene adds.
        // Replay leaves it alone, so the same character plays again.
        Frame.FriendsButton(hud, (-90, -265), () => flow.LoadCharSelection(fromResults: true), size: 150);
        hud.Button(Icon.Replay, (90, -265), flow.LoadMain, size: 150);

        var results = scene.Add<ResultsController>();
        results.badges = Frame.Medals;
        // In the order of Stallholder.All, so entry 0 belongs to the character whose Index is 1.
        results.combinations =
            [.. Stallholder.All.Select(who => new ResultsCombinations(who.Picture("bubble"), who.Picture("tally")))];
        hud.Rays((0, 85), size: 420);
        results.imageBadge = hud.Picture(results.badges[0], (0, 100), size: 270);
        results.imageBar = hud.Picture(first.Picture("tally"), (0, -105));
        results.imageCharacter = results.imageBar.Node.Picture(first.Picture("bubble"), (-175, 0), size: 136);
        results.scoreText = results.imageBar.Node.Text("", (10, 2), size: 68, width: 230, lines: 1);

        var show = scene.Add<ResultsShow>();
        (show.results, show.title) = (results, hud.Title("", (-40, 292), size: 72, width: 800));
        show.stallholder = scene.Puppet(first.Animal, 3.3f, new(-4.4f, -2.9f));
        show.stallholder.Pose = Pose.Wave;
        scene.Sprite("harvest", 4.4f, -2.9f);
    }
}
