/*
 * Builds what lies over the match and gives the controls to an InGameControl, which it also stores
 * in the match. Plates and pads go on a canvas of their own at order -2, while numbers, banners
 * and buttons go on the scene's hud. The pause board is no ordinary window: it is always active,
 * and depth decides whether it is seen. Banners and board are driven by state machines that wait
 * for a named trigger.
 */
namespace qz010lotur;

/// <summary>All that lies over the match: counters, buttons, the four pads, the pause board and the instructions.</summary>
internal static class MatchHud
{
    private const float ButtonSize = 92;

    /// <summary>The counters' punch is an amount of scale, so a small scale makes it a lively one.</summary>
    private const float NumberScale = 0.12f;

    /// <summary>
    /// Has to run before the sides and the ball are built, since they take the node of
    /// match.ingameControl.
    /// </summary>
    public static void Build(Scene scene, PingPongGame match)
    {
        var hud = scene.Hud;
        var under = scene.Canvas("Plates", order: -2);
        var control = match.ingameControl = scene.Add<InGameControl>();
        // Menu gets the holder around the number, not the label itself; the label is the child
        // named "Pontuacao".
        control.Menu = Number(under, hud, "score", Anchor.TopLeft.By(232, -66)).Named("Pontuacao").Node.Parent!;
        control.roundsText = Number(under, hud, "points", Anchor.TopLeft.By(122, -170));
        Pads(under);
        match.ballOutAnimator = PointBanners(hud);
        PauseBoard(hud, control);

        scene.AskingHomeButton();
        control.Mutar = hud.MuteButton("mute", Anchor.TopRight, ButtonSize);
        control.Pausa = hud.PackagedButton("pause", Icon.Pause, Anchor.TopRight, ButtonSize);
        control.Reiniciar = hud.PackagedButton("restart", Icon.Replay, Anchor.TopRight, ButtonSize);
        control.Tutorial = hud.PackagedButton("help", Icon.Help, Anchor.TopRight, ButtonSize);

        var window = hud.Window(Lesson.Sentence, 800, 490, name: "instructions");
        control.instruction = window.Node.Add<Instructions>();
        Lesson.Build(window.Body, (0, 18));
        window.Frame.Node.Button(Icon.Play, Anchor.BottomCentre.By(0, -6), control.instruction.Close, size: 136);

        control.flashTemplate = Node.Template("flash");
        control.flashTemplate.Add<Canvas>().SortingOrder = Screens.FadeOrder;
        control.flashTemplate.Add<FlashObject>().m_flashImage = Sheet(control.flashTemplate, Colour.White.WithAlpha(0.7f));
    }

    /// <summary>
    /// Measures the whole screen in pixels, so the parent must be scaled to pixels too.
    /// </summary>
    private static Image Sheet(Node parent, Colour colour) =>
        parent.Box("sheet", (0, 0), Screen.Width, Screen.Height)
            .Add<Image>(sheet => (sheet.IsSolid, sheet.Colour) = (true, colour));

    /// <summary>
    /// The two scales cancel out: the holder's 1 / 0.12 times the label's 0.12 gives 1, so the text
    /// appears at its plain size of 46. The offset is multiplied by 0.12 beforehand because the
    /// holder enlarges it again, to 32 and 2 pixels.
    /// </summary>
    private static Label Number(Node under, Node hud, string name, Spot at)
    {
        under.Picture($"hud/{name}", at);
        var holder = hud.Box(name, at, 0, 0);
        holder.Scale = 1 / NumberScale;
        var number = holder.Text("", (32 * NumberScale, 2 * NumberScale), 46, Colour.White, width: 116, lines: 1);
        number.Node.Scale = NumberScale;
        var shadow = number.Node.Title("", (0, 0), 46, Palette.Ink, width: 116).Named("Shadow");
        // The shadow is a child of the number so that it shares its scale, and needs its own order
        // of -1 to be drawn behind it.
        shadow.Node.Add<DrawGroup>(group => (group.StandsApart, group.SortingOrder) = (true, -1));
        return number;
    }

    private static void Pads(Node canvas)
    {
        var lit = new Node[4];
        for (int i = 0; i < lit.Length; i++)
        {
            // Each pad is centred in its quarter of the width: on a screen 1280 wide, at 160, 480,
            // 800 and 1120.
            var pad = canvas.Picture("hud/pad", Anchor.BottomLeft.By((i + 0.5f) * Screen.Width / 4, 30));
            lit[i] = pad.Node.Picture("hud/pad-lit", (0, 0)).Node;
        }

        var markers = canvas.Add<PlayerPosition>();
        // The markers run from left to right, as the match's tableLanes do.
        markers.p1 = lit[0];
        markers.p2 = lit[1];
        markers.p3 = lit[2];
        markers.p4 = lit[3];
    }

    private static StatePlayer PointBanners(Node hud)
    {
        var banners = hud.Box("point", (0, 30), 0, 0);
        var machine = Furniture.RestingMachine("point");
        // One word names the picture, the state, its trigger and the animated part, so a change to
        // it must reach the code that fires the trigger. The state overshoots to 1.12, settles,
        // shrinks to 0 and goes back to "rest".
        foreach (string outcome in (string[])["win", "lose"])
        {
            banners.Picture($"hud/{outcome}", (0, 0)).Node.Active = false;
            machine.State(outcome, 1.1f).EnterOn(outcome).Then("rest")
                .Part(outcome).Active(true, true).Scale((0, 0.2f), (0.12f, 1.12f), (0.2f, 1), (0.85f, 1), (1, 0));
        }

        return banners.Animated(machine);
    }

    private static void PauseBoard(Node hud, InGameControl control)
    {
        // The board moves in units of a hundred pixels; what is built in pixels goes under an object that undoes that.
        var root = hud.Child("pause menu", 0, 0, InGameControl.BoardHiddenDepth);
        root.Scale = 100;

        // The board stays active, hidden in depth, so the screen rests only while it is shown.
        root.Rests().Get<Rest>().Enabled = false;
        root.Add<DrawGroup>();
        // The curtain hangs halfway between the two depths, so the board is on one side of it when
        // shown and on the other when hidden.
        root.Add<DepthCurtain>().depth = (InGameControl.BoardShownDepth + InGameControl.BoardHiddenDepth) / 2;
        Sheet(InPixels(root, "dimmer"), Palette.Ink.WithAlpha(0.55f));

        var menu = control.PauseMenu = root.Add<PauseMenu>();
        menu.menuRenderer = root.Sprite("hud/board", 0, -0.3f);
        (menu.initialSprite, menu.whistleAudio) = (menu.menuRenderer.Sprite, Assets.Sound("sfx/whistle"));
        menu.m_audioSource = root.Add<SoundSource>();

        var board = menu.menuRenderer.Node;
        var buttons = InPixels(board, "buttons");
        control.PausaPM = buttons.PackagedButton("resume", Icon.Play, (0, 45), size: 156);
        control.TutorialPM = buttons.PackagedButton("board help", Icon.Help, (-150, -105));
        control.ReiniciarPM = buttons.PackagedButton("board restart", Icon.Replay, (0, -105));
        control.MutarPM = buttons.MuteButton("board mute", (150, -105));
        (menu.pause, menu.tutorial) = (control.PausaPM.Node, control.TutorialPM.Node);
        (menu.restart, menu.mute) = (control.ReiniciarPM.Node, control.MutarPM.Node);

        // The board itself rocks on the way up while only its "buttons" part is scaled.
        var machine = new StateMachine("pause board");
        machine.State("away").EnterOn("exit");
        machine.State("up", 0.3f).EnterOn("start").OnEnter(ShowButtons).Turn(0, 3, -1, 0).Part("buttons").Scale(0.6f, 1.06f, 1);
        // The chained assignment gives the trigger component and the pause menu the same player.
        menu.animator = board.Add<AnimationTrigger>().animator = board.Animated(machine);
    }

    /// <summary>
    /// Undoes the root's scale: 100 times 0.01 is 1, so children can be placed in pixels.
    /// </summary>
    private static Node InPixels(Node parent, string name)
    {
        var node = parent.Element(name);
        node.Scale = 0.01f;
        return node;
    }

    /// <summary>
    /// Runs each time the board enters "up", so a button that was switched off meanwhile is back
    /// when the board is next shown. It finds the buttons by the name that PauseBoard gave their
    /// parent.
    /// </summary>
    private static void ShowButtons(Node board)
    {
        foreach (var button in board["buttons"].Children)
            button.Active = true;
    }
}
