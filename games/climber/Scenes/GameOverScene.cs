/*
 * Lays out the results screen and fills the fields of GameOver, which reads them in its OnStart,
 * so none may be left out. The three poses share one spot, as do the three faces, and GameOver
 * picks among them by class. Frame supplies the controller that the two buttons at the bottom call
 * directly, without a confirmation.
 */
namespace qz012kelmo;

/// <summary>The results, on a roof above the tide at dusk.</summary>
internal static class GameOverScene
{
    private const int Badges = 5;

    public static void Build(Scene scene)
    {
        Frame.Outdoors(scene, "rooftop");
        var screen = scene.Hud.Element("results");
        var flow = new Frame(scene).Flow;
        scene.Add<BackendLogin>().sendsOnStart = true;
        var results = screen.Add<GameOver>();
        screen.Title("Que subida!", (0, 284), size: 84).Node.Bobbing(4);

        // The relay has no pose of its own, so its three stand in the scenery for when no single heroine shows.
        var team = screen.Team(190, new(-360, -200), 150, Pose.Cheer);
        (results.poseSpd, results.poseDef, results.poseMgc) =
            (Posed(HeroClass.Speed), Posed(HeroClass.Defense), Posed(HeroClass.Magic));
        // Watches the same three poses that GameOver switches, so the team appears only while all
        // of them are off.
        screen.Add<Understudy>(stand =>
            (stand.scenery, stand.leads) = (team, [results.poseSpd, results.poseDef, results.poseMgc]));

        var panel = screen.Panel((210, 26), 600, 380);
        panel.Text("Moedas", (-68, 142), 32, width: 260, lines: 1);
        results.scoreValue = panel.Counter(Assets.Sprite("things/coin-badge"), (-105, 76), width: 290).Text;
        panel.Text("Recorde", (-68, -22), 32, width: 260, lines: 1);
        results.highScoreValue = panel.Counter(Icon.Trophy, (-105, -88), width: 290).Text;
        (results.iconSpd, results.iconDef, results.iconMgc) =
            (Face(HeroClass.Speed), Face(HeroClass.Defense), Face(HeroClass.Magic));

        // Lies in the rank badge's place and stays in view when Rank turns its own image off for a
        // count of 0.
        panel.Picture("badges/empty", (165, 0));
        results.rankValue = panel.Picture("badges/badge-0", (165, 0)).Node.Pulsing(0.03f).Add<Rank>();
        // ShowRank subtracts one: a count of 1 gives badge-0, and 5 or more give badge-4.
        results.rankValue.refs = [.. Enumerable.Range(0, Badges).Select(i => Assets.Sprite($"badges/badge-{i}"))];

        screen.RoundButton(Assets.Sprite("faces/trio"), (110, -264), flow.LoadHeroSelection, Palette.Pink, 130).Named("heroines");
        screen.Button(Icon.Replay, (300, -264), flow.LoadGame, size: 150);

        Node Posed(string heroClass)
        {
            var figure = screen.Heroine(heroClass, 310, new(-360, -200));
            figure.Pose = Pose.Cheer;
            return figure.Node;
        }

        Node Face(string heroClass) => panel.Picture($"faces/{heroClass}", (292, 172), 104).Node;
    }
}
