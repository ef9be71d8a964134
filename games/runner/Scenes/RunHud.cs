/*
 * Creates the readouts, the jump surface, the countdown and the race bar, and stores each in the
 * object that drives it: Canvas_controller, RunShow or Gameplay_controller. Build needs run.camera
 * to be set already, and passes the finished canvas and controller on to RunPanels at the end.
 * Things that come and go are given a place in view and a parking place thousands of pixels above
 * it.
 */
namespace qz006rustq;

/// <summary>Builds a run's interface, on a canvas that travels with the camera and shares the world's coordinates.</summary>
internal static class RunHud
{
    private const float BarWidth = 760;

    public static void Build(Scene scene, Gameplay_controller run, RunShow show, Scenes_Controller flow)
    {
        var canvas = run.canvas = scene.Canvas("Run HUD", CanvasMode.Camera, 100);
        canvas.Tag = Canvas_controller.Tag;
        var hud = canvas.Add<Canvas_controller>();
        (hud.mainCamera, hud.place_holder_final) = (run.camera, scene.Child("endings", 0, Landscapes.StageHeight));
        (hud.place_holder_0, hud.place_holder) = (canvas.Child("in view"), canvas.Child("parking", 0, Frame.Parking));

        // Spans the whole canvas, so a press anywhere on it that nothing else takes is a jump.
        var jump = canvas.Cover("jump");
        jump.Add<Image>().TakesPresses = true;
        jump.Add<PointerEvents>().Down += run.jump_click;

        var play = canvas.Cover("readouts");
        show.readouts = play.Add<DrawGroup>();
        Lives(play, hud);
        Score(play, hud);
        Coins(play, hud);
        Race(play, run);

        // Two labels make the number, the orange one 10 pixels lower as its shadow, which is why
        // the built-in shadows are set to zero. Both start empty. The show and the canvas
        // controller hold the same upper label.
        var count = play.Child("countdown", 0, 110).Add<Springy>().Node;
        hud.start_count_shadow = count.Title("", (0, -10), 220, Palette.Orange, 300);
        hud.start_count = show.countdown = count.Title("", (0, 0), 220, width: 300);
        hud.start_count.Shadow = hud.start_count_shadow.Shadow = Vector2.Zero;
        hud.start_count.Outline = hud.start_count_shadow.Outline = 12;

        // The pause button sits on the scene's Hud and not on this canvas, so it has to be listed
        // separately to be switched along with the rest.
        show.playOnly = [jump, play, scene.Hud.Button(Icon.Pause, Anchor.TopRight, run.pause_button).Node];
        new RunPanels(canvas, hud, run, flow).Build();
    }

    private static void Lives(Node play, Canvas_controller hud)
    {
        // The assignments below read indexes 0 to 4, so MostLives can't drop under 5. The hearts
        // stand 64 pixels apart, from x = -462 to -206.
        var icons = new Image[Canvas_controller.MostLives];
        for (int i = 0; i < icons.Length; i++)
        {
            icons[i] = play.Picture(Icon.Heart.Badge, (-462 + 64 * i, 292), 68);
            icons[i].Node.Add<Springy>();
        }

        hud.life_1 = icons[0];
        hud.life_2 = icons[1];
        hud.life_3 = icons[2];
        hud.life_4 = icons[3];
        hud.life_5 = icons[4];
        play.Add<Hearts>(hearts => (hearts.hud, hearts.icons) = (hud, icons));
    }

    private static void Score(Node play, Canvas_controller hud)
    {
        // The counter's own label becomes the golden shadow, and a second one of the same size is
        // laid 2 pixels above it. Both must receive the same text, or the old number shows
        // through.
        var counter = play.Counter(Icon.Star, (30, 292), width: 240);
        hud.score_shadow = counter.Text;
        hud.score_shadow.Colour = Palette.Sun;
        var box = counter.Text.Rect;
        hud.score = counter.Node.Text("0", box.Position + new Vector2(0, 2), counter.Text.FontSize, width: box.Width, lines: 1);
    }

    private static void Coins(Node play, Canvas_controller hud)
    {
        // The empty coin is a child lying exactly over the full one, so hiding the child reveals
        // the coin.
        var slot = play.Picture("things/coin", (225, 292), 100).Node;
        hud.coin_deactivated_1 = slot.Picture("things/no-coin", (0, 0), 100).Node;
        hud.placeHolderCoinAlert = play.Child("warning's column", 545);
        hud.coinAlert = play.Picture("things/coin-warning", (0, Frame.Parking), 160).Node.Pulsing(0.08f, 0.4f);
    }

    /// <summary>The runner's and the whirlwind's markers, on one bar.</summary>
    private static void Race(Node play, Gameplay_controller run)
    {
        var fill = play.Bar((0, -318), BarWidth, Palette.Sun);
        // The chase strip copies the fill's rectangle inside the same parent and is placed right
        // after it among the siblings.
        var bar = fill.Node.Parent!;
        var chase = bar.Box("chase", fill.Rect.Position, fill.Rect.Width, fill.Rect.Height).Skin("ui/bar-fill", Palette.Violet);
        chase.Node.SiblingIndex = fill.Node.SiblingIndex + 1;
        bar.Picture(Icon.Flag.Badge, (BarWidth / 2 + 24, 6), 72);
        // The ends are inset by 8 pixels: with a bar of 760, the markers' range runs from x = -372
        // to 372.
        var (from, to) = (bar.Child("from", 8 - BarWidth / 2, 4), bar.Child("to", BarWidth / 2 - 8, 4));

        DinamicProgressBar Marker(Image level, Sprite face, float shift)
        {
            var holder = bar.Child("marker");
            holder.Picture(face, (shift, 0), 68);
            return level.Node.Add<DinamicProgressBar>(made =>
                (made.Holder, made.barHolder0, made.barHolder1) = (holder, from, to));
        }

        // Side by side when they meet, so that neither hides the other.
        run.progressBarEnemy = Marker(chase, Assets.Sprite("whirlwind-badge"), -26);
        // The portrait is read once, here, so the runner must have been chosen before this scene
        // is built.
        run.progressBarPlayer = Marker(fill, Runners.Chosen.Portrait, 14);
    }
}
