/*
 * Tells the story on two pages, the feast and the flood, which IntroController receives as its
 * backgrounds. Both pages hang in one book beside two markers, one for the page on show and one
 * for a page that waits. The Back and Next buttons call ChangeIntro with -1 and 1.
 */
namespace qz012kelmo;

/// <summary>The story: a feast in the square, and then the tide.</summary>
internal static class IntroScene
{
    public static void Build(Scene scene)
    {
        var book = scene.Canvas("Pages", order: -1);
        var feast = Page(book, "square", "Era dia de festa na cidade antiga...");
        feast.Picture("bunting", (0, 160), 900);
        feast.Team(250, new(0, -250), 250, Pose.Dance);

        var tide = Page(book, "flood", "A maré subiu! Vamos escalar as torres!");
        tide.Picture("big-wave", (-230, -120)).Node.Bobbing(10).Swaying(2);
        (string, int, int)[] flight = [(HeroClass.Defense, 110, -210), (HeroClass.Magic, 270, -130), (HeroClass.Speed, 430, -20)];
        // Only the speedy one, at x = 430, is past 400 and climbs; the other two are shown
        // leaping. Moving a figure across 400 changes its pose.
        foreach (var (heroClass, x, y) in flight)
        {
            var figure = tide.Heroine(heroClass, 180, new(x, y));
            (figure.Pose, figure.Shadow.Enabled) = (x > 400 ? Pose.Climb : Heroines.Leap, false);
            figure.Node.Bobbing(10, 1.2f);
        }

        var frame = new Frame(scene);
        frame.Flow.sceneToMark = "intro";
        var intro = scene.Add<IntroController>();
        (intro.gControl, intro.backgrounds) = (frame.Flow, [feast, tide]);
        // The waiting place lies three screen widths to the side, well out of view.
        intro.pos = [book.Child("shown"), book.Child("waiting", 3 * Screen.Width)];
        scene.Hud.Button(Icon.Back, Anchor.BottomLeft, () => intro.ChangeIntro(-1));
        book.TurnsWith(scene.Hud.Button(Icon.Next, Anchor.BottomRight, () => intro.ChangeIntro(1), size: 140));
    }

    private static Node Page(Node book, string picture, string sentence)
    {
        var page = book.Image(picture).Node;
        page.Hint(sentence, (0, 286), 860);
        return page;
    }
}
