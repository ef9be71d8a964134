/*
 * Builds the help, quit and end panels and hands their nodes, texts and buttons to GameController.
 * Instructions has a world canvas of its own, while Quit and End hang from the river canvas. Their
 * buttons name actions that ButtonControl looks up in its switch, so a changed name must change
 * there too. End also gives RunShow the rays that it lights after a passed stage.
 */
namespace qz011brane;

/// <summary>The three panels of the game scene.</summary>
internal static class Panels
{
    /// <summary>A canvas of the world, because the controller shows it by moving it towards the camera.</summary>
    public static void Instructions(Scene scene, Frame frame, GameController game)
    {
        // At a scale of 0.01, a hundred pixels make one world unit, so the 900 pixel window is 9
        // units wide.
        var menu = game.instMenu = scene.Canvas("instructions", CanvasMode.World);
        (menu.Rect.Size, menu.LocalScale, menu.Position) = (Screen.Size, new(0.01f, 0.01f, 1), new(0, 0, 2));
        // The window is switched on inside a canvas that is switched off, so activating the canvas
        // alone shows it all.
        var window = menu.Window("Como jogar", 900, 560);
        (window.Node.Active, menu.Active) = (true, false);

        var body = window.Body;
        var water = body.Box("water", (0, 60), 800, 270).Skin("ui/plate", Colour.Hex(0x6fd8e2)).Node;
        var hero = Frame.Hero(water, 165, new(-250, -50));
        Frame.Pad(water, (-250, -35), 210);
        // The samples come from the current stage: entry [0, 0] gets the check mark and entry [1,
        // 0] the cross, so the data needs at least two rows.
        var stage = qz011braneSceneController.instance.GetStageData();
        Frame.Pad(water, (10, -35), 210, stage[0, 0]).Picture(Icon.Check.Badge, (80, 90), 64);
        Frame.Pad(water, (270, -35), 210, stage[1, 0]).Picture(Icon.Close.Badge, (80, 90), 64);
        // Unscaled, so that the arrow keeps pulsing while time is stopped.
        water.Picture("ui/glyph/next", (-120, 60), 70).Node.Pulsing(0.12f).Get<Pulse>().Unscaled = true;
        // The hero was added before the leaves, which would otherwise cover it.
        hero.Node.BringToFront();
        water.Hand(Gesture.Tap, (55, -20)).Node.Scale = 0.62f;
        body.Text("Toque na folha com a resposta certa, antes que o rio leve você!", (0, -128), width: 640);

        // The panel stands in front of the game's canvas, so its button is on the overlay.
        game.instButton = frame.Button(scene.Hud, "play", (0, -278), "HideInstructions", size: 130).Named("resume").Node;
    }

    public static void Quit(Node canvas, Frame frame, GameController game)
    {
        var window = canvas.Window(LeaveQuestion.Title, 680, 500, Palette.Violet, name: "quit panel").Rests();
        game.quitMenu = window.Node;
        Frame.Hero(Frame.Pad(window.Body, (0, 25), 200), 175, new(0, -12), Pose.Wave);
        frame.Home(window.Body, (-190, -125));
        // Renamed because Button names a node after its look, and the start button on this canvas
        // is already called "play".
        frame.Button(window.Body, "play", (0, -130), "HideQuitMenu", size: 130).Named("stay");
        frame.SceneButton(window.Body, "levels", (190, -125), RiverQuizModule.Stages).Named("leave");
    }

    /// <summary>It waits above the screen.</summary>
    public static void End(Node canvas, Frame frame, GameController game, RunShow show)
    {
        // The box is as high as the screen, so its lower edge waits 20 pixels above the screen's
        // top. The dimmer reaches 4 pixels further and is still out of sight.
        var end = game.gameOver = canvas.Box("end panel", (0, Screen.Height + 20), Screen.Width, Screen.Height);
        (game.endGameDelay, game.gameOverFallDelay) = (1, 1);
        end.Box("dimmer", (0, 0), Screen.Width, Screen.Height + 8).Shield(Palette.Ink.WithAlpha(0.6f));
        frame.Home(end, Anchor.TopLeft);

        var window = end.Box("window", (0, -5), 920, 470).Skin("ui/window", Palette.Leaf).Node;
        // Made before the face, at the same spot, so that the rays lie behind it.
        show.rays = window.Rays((-270, 25), size: 340).Node;
        var face = window.Picture("face-neutral", (-270, 25), 320).Node;
        face.Swaying(2).Get<Sway>().Unscaled = true;
        // MenuCharacter changes the Image of its own node, so it has to sit on the picture itself.
        game.gameOverChar = face.Add<MenuCharacter>();
        (game.gameOverChar.sad, game.gameOverChar.neutral) = (Assets.Sprite("face-sad"), Assets.Sprite("face-neutral"));
        game.gameOverChar.cheerfull = Assets.Sprite("face-cheerfull");

        // Title, message and score start empty, as the result is not known yet.
        game.gameOverResult = window.Title("", (165, 155), size: 68, width: 520);
        game.gameOverMessage = window.Text("", (165, 22), size: 30, width: 500, lines: 4);
        var score = window.Well((165, -105), 380, 78);
        score.Picture(Icon.Star.Badge, (-150, 4), 92);
        game.gameOverCounter = score.Text("", (36, 0), size: 44, width: 270, lines: 1);

        game.gameOverButtonStages = frame.SceneButton(end, "levels", (-150, -245), RiverQuizModule.Stages, size: 124);
        game.gameOverButtonRestart = frame.Button(end, "replay", (0, -245), "Restart", size: 124);
        game.gameOverButtonNext = frame.Button(end, "next", (165, -245), "NextStage", size: 150);
        // ButtonControl.Press ignores clicks while this is false, so the three buttons do nothing
        // until it is set to true. The home button has no such lock.
        game.gameOverButtonStages.canBePressed = game.gameOverButtonRestart.canBePressed = false;
        game.gameOverButtonNext.canBePressed = false;
    }
}
