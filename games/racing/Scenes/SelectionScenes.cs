/*
 * Builds the two menus that come before a race, one for the driver and one for the road. Each
 * makes a row of three choices and gives each one its position as an index, which CharButton or
 * RoadButton carries from then on, so the order of Drivers.Animals and RoadPlan.All matters.
 * Heading draws what both menus share, and PadlockStates describes how a road's card looks while
 * locked, unlocking and open.
 */
namespace qz032tarquela;

/// <summary>The choice of a driver, and of a road.</summary>
internal static class SelectionScenes
{
    public static void BuildDrivers(Scene scene)
    {
        var (changer, hud) = (scene.Changer(), scene.Hud);
        Heading(scene, "select_pilot_background", "Quem vai pilotar?", "select_pilot_breadcrumbs");
        Colour[] colours = [Palette.Coral, Palette.Sky, Palette.Violet];
        for (int i = 0; i < Drivers.Animals.Length; i++)
        {
            // The bays are centred on x = -400, 0 and 400. A fourth driver would need new spacing
            // and a fourth colour.
            var bay = hud.Box($"driver-{i}", ((i - 1) * 400, -40), 370, 430);
            var choice = bay.Add<CharButton>();
            choice.index = i;
            var face = bay.AsButton(choice.CharSelected).Feedback.Face.Node;
            // The image is clear but solid, so that the whole bay takes the press and not just the
            // drawn kart and ribbon.
            face.Add<Image>(reach => (reach.IsSolid, reach.Colour) = (true, Colour.Clear));
            face.Kart(i, (8, -125), 0.98f);
            face.Ribbon(Drivers.Animals[i].Name, (0, -185), 260, colours[i]);
        }

        hud.Hand(Gesture.Tap, (90, -110));
        hud.Button(Icon.Home, Anchor.TopLeft, changer.LoadHome);
        hud.MenuCorner();
    }

    public static void BuildRoads(Scene scene)
    {
        var (changer, hud) = (scene.Changer(), scene.Hud);
        var menu = scene.Add<RoadSelectController>();
        Heading(scene, "select_track_background", "Escolha a pista", "select_track_breadcrumbs");
        Colour[] colours = [Palette.Leaf, Palette.Sky, Palette.Violet];
        // The cards share this one description, while each has a StatePlayer of its own.
        var states = PadlockStates();
        foreach (var (i, plan) in RoadPlan.All().Index())
        {
            var picture = Assets.Sprite($"select_track_{plan.Key}");
            var card = hud.Card(picture, plan.Title, ((i - 1) * 390, 10), null, colours[i], 360, 400);
            // The state machine finds the padlock by the path "face/lock/padlock", so its node has
            // to carry this name or the animation has nothing to move.
            card.Lock.Children[^1].Name = "padlock";
            card.Lock.Add<DrawGroup>();
            card.Lock.Active = true;
            card.Node.Add<StatePlayer>().Machine = states;
            var choice = card.Node.Add<RoadButton>();
            choice.index = i;
            card.Button.Feedback.Sound = null;
            card.Button.Clicked += choice.RoadSelected;
        }

        // Back to the drivers wears the drivers' own face, so that it is not taken for the way back to the start.
        menu.backButton = hud.Button(Icon.Profile, Anchor.BottomLeft, changer.LoadCharacterSelection).Named("drivers").Node;
        hud.Button(Icon.Back, Anchor.TopLeft, menu.GoToOpen).Named("to the start");
        hud.MenuCorner();
        menu.windowQuit = hud.QuitQuestion(menu.QuitCheck);
    }

    private static void Heading(Scene scene, string backdrop, string title, string breadcrumbs)
    {
        scene.Backdrop(backdrop);
        scene.Hud.Title(title, (0, 282), size: 76, width: 720);
        scene.Hud.Picture(breadcrumbs, (0, -314));
    }

    private static StateMachine PadlockStates()
    {
        const string veil = "face/lock";
        const string padlock = veil + "/padlock";
        var states = new StateMachine("road button");
        states.State("Locked", 2.4f).Loop().Part(padlock).Turn(0, 5, 0, -5, 0);
        // The padlock turns and grows to twice its size while the veil stays opaque until 0.75 and
        // then fades out. Unlocked follows and switches the veil off altogether.
        states.State("Transition", RoadButton.UnlockTime)
            .Part(padlock).Turn(0, 0, 0, 16, -16, 16, -16, 0, 0).Scale((0, 1), (0.7f, 1.3f), (1, 2))
            .Part(veil).Alpha((0, 1), (0.75f, 1), (1, 0))
            .At(0.6f, _ => Audio.Play("roadselector_padlock_opening")).At(0.8f, card => Effects.Sparkles(card)).Then("Unlocked");
        states.State("Unlocked", 3).Loop().Part(veil).Active(false).Part("face").Turn(0, 1.2f, 0, -1.2f, 0);
        return states;
    }
}
