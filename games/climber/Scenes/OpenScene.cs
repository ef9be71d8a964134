/*
 * Sets up the title screen, with three heroines, some coins, a favourite button and the play
 * button, which starts the intro. The frame is told not to ask before leaving.
 */
namespace qz012kelmo;

/// <summary>The title: the heroines in the old town's square.</summary>
internal static class OpenScene
{
    public static void Build(Scene scene)
    {
        Frame.Square(scene);
        scene.Sprite("bunting", 0, 1.3f, order: -1).Node.Scale = 0.71f;
        var flow = new Frame(scene, asksBeforeLeaving: false).Flow;
        var hud = scene.Hud;
        var heart = hud.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
        // Only the button of the off state calls FavoriteGame here.
        heart.button_off.Get<Button>().Clicked += flow.FavoriteGame;
        hud.Title("Escalada", (0, 240), size: 136);
        var speedy = hud.Heroine(HeroClass.Speed, 270, new(-290, -290));
        var strong = hud.Heroine(HeroClass.Defense, 260, new(290, -290));
        strong.FacesLeft = true;

        var flyer = hud.Heroine(HeroClass.Magic, 220, new(0, -150));
        // She hovers between the other two, so a shadow at her feet would look wrong.
        flyer.Shadow.Enabled = false;
        flyer.Node.Bobbing(4, 4);
        // The order of the array is the order of turns: left, middle, right.
        scene.Add<TakingTurns>().turns = [(speedy, Pose.Wave), (flyer, Pose.Fly), (strong, Pose.Cheer)];
        foreach (var (x, y) in new[] { (-400, 50), (-170, 10), (170, 10), (400, 50) })
            hud.Picture("things/coin-0", (x, y), 90).Node.Bobbing(5, 3);
        hud.Button(Icon.Play, Anchor.BottomCentre, () => flow.StartGame("intro"));
    }
}
