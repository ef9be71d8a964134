/*
 * Builds a level's interface on the scene's hud node and returns the Canvas_controller, whose
 * fields it fills with the nodes, images and labels the controller works on later. Build runs the
 * steps in a fixed order: the place holders are set first because Weapon copies one of them, and
 * the canvas exists before the builders that store panels in it or bind buttons to it. Parked
 * makes a hidden panel far above the view, and OpenWindow puts a window inside one; the tutorial
 * uses both as well.
 */
namespace qz009fesko;

/// <summary>A level's interface: hearts and score over the sky, controls on the sides, and the panels parked above.</summary>
internal static class LevelHud
{
    /// <summary>
    /// Shared by the parking place holder, the parked panels and the weapon badges, so all of them
    /// wait at the same height.
    /// </summary>
    private const float ParkingHeight = 5000;

    public static Canvas_controller Build(Scene scene, Sky sky, Gameplay_controller game, Scenes_Controller flow)
    {
        var hud = scene.Hud;
        hud.Tag = Tags.Hud;
        var canvas = hud.Add<Canvas_controller>();
        (canvas.place_holder_0, canvas.place_holder_1) = (hud.Element("in view"), hud.Element("parking", 0, ParkingHeight));
        Hearts(hud, canvas);
        Weapon(hud, canvas);
        canvas.score_text = hud.Counter(Icon.Star, Anchor.TopRight.By(-284, -48), width: 220).Text;
        hud.Gauge(sky, Anchor.Left.By(76, 50), 0.85f);
        LevelControls.Build(scene, game, canvas);

        canvas.alert_boss = Alert(hud);
        TutorialPanels.Build(hud, canvas, sky);
        hud.Button(Icon.Pause, Anchor.TopRight.By(-72, -186), game.Pause).Voiced();
        canvas.pause_menu = PauseMenu(hud, sky, game, canvas, flow);
        EndPanels.Build(hud, canvas, sky, flow);
        // The condition is a lambda, so HasEnded is read when the question is asked and not once
        // while the level is being built.
        LeaveQuestion.Build(hud, Anchor.TopLeft.By(72, -68), flow.Load_home, () => !game.HasEnded);
        hud.SoundSwitch<Button_shifter>(Anchor.TopRight.By(-72, -68));
        return canvas;
    }

    /// <summary>A panel in its parking place, whose contents cover the screen when it is moved into view.</summary>
    public static ParkedPanel Parked(this Node hud, string name)
    {
        // Only the contents are switched off. The outer node stays active, and it is the one
        // callers store, so showing a panel takes both a move and active contents.
        var panel = hud.Element(name, 0, ParkingHeight).Add<ParkedPanel>();
        panel.contents = panel.Node.Element("contents", 0, 0, Screen.Width, Screen.Height);
        panel.contents.Active = false;
        return panel;
    }

    public static Popup OpenWindow(this ParkedPanel panel, string title, float width, float height, Colour colour)
    {
        // The window sits inside the contents, so it stays hidden with them although Open is
        // called at once.
        var window = panel.contents.Window(title, width, height, colour);
        window.Open();
        return window;
    }

    private static void Hearts(Node hud, Canvas_controller canvas)
    {
        canvas.lifeHolder = hud.Add<LifeHolder>();
        (canvas.lifeHolder.spriteOn, canvas.lifeHolder.spriteOff) = (Icon.Heart.Badge, Icon.HeartEmpty.Badge);
        canvas.life_1 = Heart(1);
        canvas.life_2 = Heart(2);
        canvas.life_3 = Heart(3);
        canvas.life_4 = Heart(4);
        (canvas.life_5, canvas.life_6, canvas.life_7) = (Heart(5), Heart(6), Heart(7));
        (canvas.life_8, canvas.life_9, canvas.life_10) = (Heart(8), Heart(9), Heart(10));

        Image Heart(int number)
        {
            // Heart 1 lands at x 202 and heart 10 at 634. They are 48 apart and 52 wide, so
            // neighbours overlap slightly.
            var heart = hud.Picture(Icon.Heart.Badge, Anchor.TopLeft.By(154 + 48 * number, -44), 52).Named($"life-{number}");
            heart.Node.Add<Springy>();
            return heart;
        }
    }

    private static void Weapon(Node hud, Canvas_controller canvas)
    {
        // A box without size: it only marks where a weapon badge belongs. The badges themselves
        // start at the parking height.
        canvas.place_holder_upgrade_0 = hud.Box("weapon spot", Anchor.Right.By(-76, -20), 0, 0);
        // Needs place_holder_1 to be set already; called earlier, this would copy an unset field.
        canvas.place_holder_upgrade_1 = canvas.place_holder_1;
        (canvas.upgrade_1, canvas.upgrade_2, canvas.upgrade_3) = (Badge(1), Badge(2), Badge(3));
        canvas.upgrade_text = hud.Title("", Anchor.Right.By(-76, -104), 48, Colour.White, 120).Named("ammunition");

        Node Badge(int level) => hud.Picture($"upgrade_{level}", (0, ParkingHeight), 124).Node;
    }

    private static Node Alert(Node hud)
    {
        var alert = hud.Parked("alert");
        var sign = alert.contents.Element("sign", 120, 30).Pulsing(0.05f, 0.6f);
        sign.Rays((0, 70), 480);
        StormTemplates.Figure(sign, "king", 0, 60, 72).Swaying(5, 0.6f);
        sign.Ribbon("Lá vem o Rei Trovão!", (0, -100), 600);
        return alert.Node;
    }

    private static Node PauseMenu(Node hud, Sky sky, Gameplay_controller game, Canvas_controller canvas, Scenes_Controller flow)
    {
        var menu = hud.Parked("pause menu");
        var body = menu.OpenWindow("Pausa", 760, 480, Palette.Violet).Rests().Body;
        Aeroplane.Build(body, 0, 55, 100).Bobbing(6);
        body.Button(Icon.Replay, Anchor.BottomCentre, () => flow.LoadLevel(sky.Number)).Voiced();
        body.Button(Icon.Help, Anchor.BottomCentre, canvas.how_to).Voiced();
        // The same method as the pause button on the hud, so Pause has to work in both directions.
        body.Button(Icon.Play, Anchor.BottomCentre, game.Pause).Voiced();
        body.Button(Icon.Map, Anchor.BottomCentre, flow.Load_level_selection).Voiced();
        return menu.Node;
    }
}
