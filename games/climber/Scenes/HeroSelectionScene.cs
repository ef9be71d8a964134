/*
 * Lays out the choice of heroine. Offer builds one card for a class and returns its picture, its
 * lit and unlit sprites and its description strip, which are stored in the matching fields of
 * HeroSelection. It also enters the card's puppets in SelectionShow, so that component must exist
 * before the first call. A tap on a card only sets the class through the flow; the play button is
 * what starts the tutorial.
 */
namespace qz012kelmo;

/// <summary>The choice of heroine, and the way to the leaderboards.</summary>
internal static class HeroSelectionScene
{
    private const float CardStep = 290;

    public static void Build(Scene scene)
    {
        Frame.Square(scene);
        var flow = new Frame(scene).Flow;
        var hud = scene.Hud;
        hud.Title("Escolha sua heroína", (0, 288), size: 66);

        var choice = flow.hSelect = scene.Add<HeroSelection>();
        var show = choice.Node.Add<SelectionShow>();
        show.selection = choice;
        flow.heroInfo = choice.Node;
        (choice.modeSpd, choice.refSpdOn, choice.refSpdOff, choice.descriptionSpd) =
            Offer(HeroClass.Speed, "Jaci voa com o seu gancho!");
        (choice.modeDef, choice.refDefOn, choice.refDefOff, choice.descriptionDef) =
            Offer(HeroClass.Defense, "Tatá se protege com o escudo!");
        (choice.modeMgc, choice.refMgcOn, choice.refMgcOff, choice.descriptionMgc) =
            Offer(HeroClass.Magic, "Mimi transforma perigos em moedas!");
        (choice.modeTrio, choice.refTrioOn, choice.refTrioOff, choice.descriptionTrio) =
            Offer(HeroClass.Trio, "As três amigas, uma de cada vez!");

        show.invitation = hud.Cover("invitation");
        show.invitation.Hint("Toque em uma heroína", (0, -270));
        // The first card's centre is at -435, so the hand points at -365, a little to its right.
        show.invitation.Hand(Gesture.Tap, (-1.5f * CardStep + 70, -60));
        choice.btnPlay = hud.Button(Icon.Play, Anchor.BottomRight, () => flow.StartGame("tutorial")).Node;
        // The leaderboard window is built here and now; the button only holds its Open method.
        hud.Button(Icon.Trophy, Anchor.BottomLeft, LeaderboardWindow.Build(scene, flow, choice).Open, size: 124);

        (Image, Sprite, Sprite, Node) Offer(string heroClass, string description)
        {
            var (on, off) = (Assets.Sprite($"cards/{heroClass}-on"), Assets.Sprite($"cards/{heroClass}-off"));
            // Centres four cards around zero: indices 0 to 3 give -435, -145, 145 and 435. A fifth
            // class would need another offset than 1.5.
            float x = (HeroClass.IndexOf(heroClass) - 1.5f) * CardStep;
            var card = hud.PictureButton(off, (x, 22), () => flow.SetHeroClass(heroClass)).Named(heroClass);
            card.Feedback.Sound = null;

            var face = card.Face!.Node;
            bool isTrio = heroClass == HeroClass.Trio;
            var figures = isTrio ? face.Team(112, new(0, -84), 68, Pose.Idle) : face.Heroine(heroClass, 205, new(0, -90)).Node;
            // Team adds its members in the order of Heroines.Classes, so child 1 is the middle
            // one, Magic, who is lifted above the other two.
            if (isTrio)
                figures.Children[1].LocalXY = new(0, 96);
            // The three puppets on the trio's card are entered under Trio, not under their own
            // classes.
            show.figures.AddRange(figures.FindAllBelow<Puppet>().Select(figure => (heroClass, figure)));
            face.Title(isTrio ? "Trio" : Heroines.AnimalOf(heroClass).Name, (0, -134), 46, Colour.White, 210);

            // The hint's parent is what is returned, so the words and the power's picture are
            // handled as one.
            var strip = hud.Hint(description, (40, -270), 760).Node.Parent!;
            strip.Picture($"powers/{heroClass}", Anchor.Left.By(-30, 6), 116);
            return (card.Face, on, off, strip);
        }
    }
}
