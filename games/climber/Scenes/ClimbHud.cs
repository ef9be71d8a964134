/*
 * Builds the climb's interface and hands its nodes to the components that drive them. Build links
 * the controls to the StageController and fills ClimbShow and GameHud; Meter and AddPause are
 * separate calls for the scene to make. A jump takes two steps, PreparePlayerToMove on press and
 * MovePlayer on release, from the screen halves and the round buttons alike. The pause menu and
 * the Frame's confirmation share one hold on the GameController, tracked by flow.showingMenu.
 */
namespace qz012kelmo;

/// <summary>The climb's interface: jump controls, power button, score, wave meter and pause.</summary>
internal static class ClimbHud
{
    private const float ButtonX = 545;
    private const float PowerY = -90;

    public static WaveMeter Meter(Node hud)
    {
        // The plate and the gauge lie over the left half, which is a jump control, so neither may
        // take presses.
        hud.Picture("meter-plate", (-574, 13)).TakesPresses = false;
        var gauge = hud.Box("wave-meter", (-574, 10), 34, 230).Skin("meter");
        gauge.TakesPresses = false;
        var meter = gauge.Node.Add<WaveMeter>();
        meter.waveFill = gauge.Node.Element("fill").Rect;
        meter.waveIcon = gauge.Node.Picture("water/marker", (0, 0), 92).Rect;
        meter.playerIcon = gauge.Node.Picture("faces/speed", (0, 0), 88).Rect;
        ShaftTemplates.Themed(meter.playerIcon.Node, "faces/", hud: true);
        return meter;
    }

    public static void Build(Node hud, StageController stage)
    {
        stage.canvas = hud;
        var show = stage.Node.Add<ClimbShow>();
        show.stage = stage;

        // Each half of the screen is a control; the round buttons only show that.
        JumpArea(hud.Element("left-half", -Screen.Width / 4, 0, Screen.Width / 2, Screen.Height), stage, Side.Left);
        JumpArea(hud.Element("right-half", Screen.Width / 4, 0, Screen.Width / 2, Screen.Height), stage, Side.Right);
        show.leftButton = JumpButton(hud.Button(Icon.Left, (-ButtonX, -255), size: 140), stage, Side.Left);
        show.rightButton = JumpButton(hud.Button(Icon.Right, (ButtonX, -255), size: 140), stage, Side.Right);
        AddPower(hud, stage);
        AddScore(hud, stage);

        show.heart = hud.Picture(Icon.Heart.Badge, (572, 180), 84).Named("extra-life").Node.Pulsing();
        show.sign = hud.Child("sign");
        var pointer = show.sign.Child("pointer").Bobbing(8, 0.7f);
        pointer.Picture(Icon.Up.Glyph, (0, 70), 64);
        show.signFace = pointer.Picture("faces/speed", (0, 0), 96);
        // The faces keep the order of HeroClass.All, so an index into one fits the other.
        show.faces = Array.ConvertAll(HeroClass.All, heroClass => Assets.Sprite($"faces/{heroClass}"));
        show.hand = hud.Hand(Gesture.Tap, (0, 0));

        stage.levelUpTxt = hud.Ribbon("", (0, 170), 560).Node.Parent!;
        stage.levelUpTxt.Add<Springy>().PopsFrom = 0.3f;
        stage.levelUpTxt.Active = show.heart.Active = show.sign.Active = show.hand.Node.Active = false;
    }

    public static void AddPause(Node hud, Frame frame)
    {
        var flow = frame.Flow;
        var pause = hud.Window("Pausa", 700, 480, name: "pause-menu").Rests();
        var opener = hud.Button(Icon.Pause, Anchor.TopRight, () =>
        {
            Hold();
            pause.Open();
        });
        flow.buttons.Add(opener.Node);

        var body = pause.Body;
        // Going on takes both steps: ShowMenu(reset: true) ends the hold, and Close removes the
        // window.
        body.Button(Icon.Play, (0, 80), () => flow.ShowMenu(reset: true)).Clicked += pause.Close;
        foreach (var (heroClass, x) in new[] { (HeroClass.Speed, -200), (HeroClass.Defense, 200) })
        {
            var friend = body.Heroine(heroClass, 180, new(x, -10));
            (friend.Pose, friend.Unscaled, friend.FacesLeft) = (Pose.Sit, true, x > 0);
        }

        body.Button(Icon.Home, Anchor.BottomCentre, frame.AskToQuit).Named("quit");
        var heroines = body.RoundButton(Assets.Sprite("faces/trio"), Anchor.BottomCentre, colour: Palette.Pink).Named("heroines");
        heroines.Clicked += () => frame.Ask("home", "Trocar de heroína?");
        body.Button(Icon.Help, Anchor.BottomCentre, () => frame.Ask("tutorial", "Ver como se joga?"));
        body.Button(Icon.Replay, Anchor.BottomCentre, flow.Restart);

        // Home already has its action from Frame; this adds the hold, which otherwise comes from
        // the pause button.
        frame.Home.Clicked += Hold;
        // With the pause window open, a refusal leaves the climb held; otherwise it ends the hold
        // that Home began.
        frame.Decline.Clicked += () =>
        {
            if (!pause.IsOpen)
                flow.ShowMenu(reset: true);
        };

        // Tests showingMenu first, so that Home pressed during a pause does not ask for the menu
        // again.
        void Hold()
        {
            if (!flow.showingMenu)
                flow.ShowMenu(reset: false);
        }
    }

    private static Node JumpArea(Node area, StageController stage, string side)
    {
        area.Add<Image>();
        var touches = area.Add<PointerEvents>();
        touches.Down += () => stage.PreparePlayerToMove(side);
        touches.Up += stage.MovePlayer;
        return area;
    }

    /// <summary>
    /// Makes the same pair of calls as JumpArea, so that a press on the round button jumps like one
    /// beside it, and drops the button's own sound.
    /// </summary>
    private static Node JumpButton(Button button, StageController stage, string side)
    {
        button.Pressed += () => stage.PreparePlayerToMove(side);
        button.Released += stage.MovePlayer;
        button.Feedback.Sound = null;
        return button.Node;
    }

    private static void AddPower(Node hud, StageController stage)
    {
        var slot = hud.Element("power-slot", ButtonX);
        var jump = JumpArea(hud.Element("power-jump", ButtonX, PowerY, 140, 140), stage, Side.Right);
        var waiting = slot.Picture("powers/speed", (0, PowerY), 104).Named("power-off");
        waiting.Colour = Colour.White.WithAlpha(0.55f);
        var ready = slot.PictureButton("powers/speed", (0, PowerY), size: 150).Named("power");
        ready.Pressed += stage.UsePower;
        ready.Feedback.Face.Breath = 0.08f;

        // Two PowerUpBtns share one place: the faded picture has isOn false, the pressable one
        // true. For the latter the theme goes on its Face, not on the node that holds the
        // component.
        foreach (var (node, image) in new[] { (waiting.Node, waiting), (ready.Node, ready.Face!) })
        {
            var look = node.Add<PowerUpBtn>();
            (look.jumpBtn, look.isOn, look.originalY) = (jump, node == ready.Node, PowerY);
            look.btnImg = ShaftTemplates.Themed(image.Node, "powers/", hud: true);
            stage.powerUpBtns.Add(look);
        }
    }

    private static void AddScore(Node hud, StageController stage)
    {
        var plate = hud.Picture("score-plate", Anchor.TopLeft.By(246, -102));
        plate.TakesPresses = false;
        var coins = hud.Counter(Assets.Sprite("things/coin-badge"), Anchor.TopLeft.By(244, -68));
        var goal = hud.Counter(Icon.Flag, Anchor.TopLeft.By(244, -146));
        goal.Node.Scale = 0.75f;
        (stage.scoreTxt, stage.scoreNextTxt) = (coins.Text, goal.Text);
        stage.hud = hud.Add<GameHud>();
        // Gathered once the counters are complete, since an image added later would miss the fade.
        // ChangeHudOpacity sets these images to white with an alpha, so a tint on them would be
        // lost.
        stage.hud.hudImgs = [plate, .. coins.Node.FindAllBelow<Image>(), .. goal.Node.FindAllBelow<Image>()];
        stage.hud.hudTxts = [coins.Text, goal.Text];
    }
}
