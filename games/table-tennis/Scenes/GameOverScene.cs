/*
 * Lays out the end-of-match screen and hands each piece to a GameOverControl, which in its OnStart
 * chooses the pictures, writes the score and fires the animations. Nothing here knows the result,
 * so titles, figures and ornaments get opening pictures that the control may swap. The two must
 * agree on the order of the character pictures, the "victory" flag and the triggers "animate" and
 * "pop".
 */
namespace qz010lotur;

/// <summary>The winner and the loser on either side of the scoreboard.</summary>
internal static class GameOverScene
{
    private const float Floor = -3;

    public static void Build(Scene scene)
    {
        Visit.Ensure();
        scene.MenuCorners();
        var results = scene.Add<GameOverControl>();
        results.analyticsCaller = scene.Add<AnalyticsCaller>();
        results.Restart = scene.Hud.SpriteButton("again", Icon.Replay.Round, Anchor.BottomCentre, size: 140).Node;
        (results.Background, results.SP_BackgroundWin) = (scene.Sprite("halls/dusk", order: -9), Held("party", "halls"));

        results.titlePlace = scene.Sprite("results/title-2", 0, 2.55f, order: 3);
        results.titlePlace.Node.Bobbing(0.05f).ScaleTo(1, 0.6f).From(0).Ease(Ease.OutBack);
        (results.title1, results.title2, results.title3) = (Held("title-1"), Held("title-2"), Held("title-3"));

        // The text stays empty until Announce writes it with a size tag around the score, so the
        // label must read such tags.
        var score = scene.Sprite("results/board", 0, 0.05f).Node.Words("", 0, 0, 34, order: 1);
        (score.ReadsSizeTags, results.Pontuacao) = (true, score.Node);

        Entrant[] entrants = [Entrant.Krolo, Entrant.Lunja, Entrant.Kelvu];
        // ShowFigure counts on this order, a won and then a lost picture for each: a losing LUNJA
        // is at 2 + 1 = 3.
        results.SP_Personagens = [.. entrants.SelectMany(who => new[] { Held($"{who.Key}-won"), Held($"{who.Key}-lost") })];
        (results.Char2, results.target_Char2) = Figure(scene, side: -1);
        (results.Char1, results.target_Char1) = Figure(scene, side: 1);

        results.star = Ornament(scene, new(-2.6f, 1.5f), 0.75f, "ui/badge/big-star", "ui/badge/big-star-empty");
        results.smiley = Ornament(scene, new(2.6f, 1.5f), 1, "results/smiley", "results/smiley-sad");
        results.medal = Ornament(scene, new(1.7f, -1.15f), 1, "results/medal", "results/medal");

        var confetti = Furniture.RestingMachine("confetti");
        confetti.State("pop").EnterOn("pop").OnEnter(_ => Effects.Confetti(4));
        results.confetti = scene.Child("confetti").Animated(confetti);
    }

    /// <summary>A picture that is kept at hand, unseen.</summary>
    private static SpriteView Held(string picture, string folder = "results") =>
        Node.Template(picture).Sprite($"{folder}/{picture}");

    /// <summary>
    /// Side -1 starts at x -9 with its target at -4.5, and side 1 mirrors that. Both points share
    /// one height, so the figure slides in level.
    /// </summary>
    private static (SpriteView Figure, Node Target) Figure(Scene scene, int side)
    {
        var figure = scene.Sprite("results/krolo-won", 9 * side, Floor, order: 2);
        figure.FlipX = side > 0;
        figure.Node.Swaying(2.5f, 1.6f).Pulsing(0.025f, 0.8f);
        return (figure, scene.Child("target", 4.5f * side, Floor));
    }

    /// <summary>
    /// The control sets "victory" for the star and the smiley before it triggers them. It sets none
    /// for the medal, which therefore has the same picture in both states.
    /// </summary>
    private static StatePlayer Ornament(Scene scene, Vector2 at, float scale, string glad, string sorry)
    {
        var machine = Furniture.RestingMachine("ornament");
        machine.State("glad", 0.9f).Loop().EnterOn("animate", player => player.Flag("victory"))
            .Part("picture").Active(true, true).Pictures(glad)
            .Ease(Ease.InOutSine).Turn(-12, 12, -12).Scale(1, 1.12f, 1, 1.12f, 1);
        machine.State("calm", 2.4f).Loop().EnterOn("animate")
            .Part("picture").Active(true, true).Pictures(sorry)
            .Ease(Ease.InOutSine).Turn(-6, 6, -6);

        var node = scene.Child("ornament", at);
        node.Scale = scale;
        node.Sprite(glad, order: 2).Named("picture").Node.Active = false;
        return node.Animated(machine);
    }
}
