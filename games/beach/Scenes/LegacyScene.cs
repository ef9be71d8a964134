/*
 * Swaps the usual scenes for one built here, in which a single GameController runs menu, running
 * and sorting. SwitchOnFor sets a flag and loads a phase; a scene builder wrapped by Or then finds
 * the flag set and calls Build instead. Build makes the beach and, higher up, the sorting station,
 * each with its own camera and HUD, and hands their parts to the UIController. The flag stays set
 * over later loads until SwitchOff.
 */
namespace qz018tovikepraia;

/// <summary>For development: the menu and both phases under the single controller.</summary>
internal static class LegacyScene
{
    /// <summary>How far above the beach the sorting's camera and objects are.</summary>
    private const float StationY = 20;

    /// <summary>
    /// Static, so that it outlives the scene in which it was set.
    /// </summary>
    private static bool isOn;

    /// <summary>
    /// The flag is read each time a scene is built, not when the builder is wrapped, so one
    /// wrapping serves both settings.
    /// </summary>
    public static Action<Scene> Or(Action<Scene> current) => scene => (isOn ? Build : current)(scene);

    public static Action<Scene> SwitchOnFor(string phase) => _ =>
    {
        // Set before the load, because the coming scene's builder reads it.
        isOn = true;
        Scenes.Load(phase);
    };

    public static void SwitchOff() => isOn = false;

    /// <summary>
    /// The order of steps matters: the cameras exist before the canvases that hang from them, and
    /// Data before the mixer groups and the story's slide are taken from it.
    /// </summary>
    public static void Build(Scene scene)
    {
        var shore = new Seashore(scene);
        var game = scene.Add<GameController>();
        game.vesrionCheck = scene.Add<VersionController>();
        game.vesrionCheck.legacy = true;
        (game.course, game.Data, game.fadeImg) = (shore.Course, Art.Database(), Widgets.FadeSheet(scene));
        (game.mainCamera, game.secondCamera) = (scene.Camera.Node, scene.Child("Second Camera", 0, StationY, -10));
        game.secondCamera.Add<Camera>();
        // At the second camera's height, so that this camera faces the station and not the beach.
        game.interlude = scene.Child("interlude", 0, StationY);
        var station = new RecyclingStation(game.interlude);
        game.queueController = station.Queue;

        var running = new RunnerHud(Controls(game.mainCamera, game.EndMainPhase));
        var sorting = new SortingHud(Controls(game.secondCamera, game.EndInterlude));
        running.Team.Node.Active = false;
        // Both HUDs get the same handlers, as one controller serves both phases; only the button
        // that ends the phase differs.
        foreach (var hud in new PhaseHud[] { running, sorting })
            hud.Bind(game, game.TutorialButton, game.RestartPhase, game.BackToMainMenu, game.OkRestartButton);

        var sounds = scene.Add<AudioManager>();
        (sounds.music, sounds.sfx) = (game.Data.masterMixer.Group("Music"), game.Data.masterMixer.Group("SFX"));

        var display = game.uIController = scene.Add<UIController>();
        (display.gameController, display.menus) = (game, [running.Menu, sorting.Menu]);
        (display.beachParts, display.trashCan, display.backGround) = (shore.Sand, station.Bins, station.Background);
        (display.trashCountT, display.trashLabelMainPhase) = (running.Trash.Text, running.Trash.Badge);
        (display.levelCount, display.level, display.trashImg) = (running.Badge, running.Level, sorting.Piece);
        (display.scoreT, display.interludeTrashCountT) = (sorting.Score.Text, sorting.Trash.Text);
        (display.interludeTimer, display.interludeHighScoreT) = (sorting.Clock.Text, sorting.Best.Text);
        // The same order as the first four of Data.interludeIcons: star, sack, clock, trophy.
        display.interludeLabels = [sorting.Score.Badge, sorting.Trash.Badge, sorting.Clock.Badge, sorting.Best.Badge];
        // Track before bar, as in Data.timer.
        display.timer = [sorting.Track, sorting.Bar];

        var result = running.Canvas["GameOver"];
        display.highscoreT = result.Title("0", (0, 0));
        display.gameOverMenuButtons = [.. Enumerable.Range(0, 5).Select(_ => result.Button(Icon.Home, Anchor.BottomCentre))];
        MainMenu(scene, game, display);
    }

    /// <summary>A camera's canvas, with the button that ends its phase.</summary>
    private static Node Controls(Node camera, Action endPhase)
    {
        // A child of the camera's node, so each phase has its own canvas beside its own camera.
        var canvas = camera.Child("Canvas").AsCanvas();
        canvas.Button(Icon.Flag, Anchor.BottomLeft, endPhase);
        return canvas;
    }

    private static void MainMenu(Scene scene, GameController game, UIController display)
    {
        var menu = display.mainMenu = scene.Canvas("MainMenu", order: Screens.AboveWindowsOrder);
        // Pictures and buttons are listed as in Data: shore, logo, then the two bins, and play,
        // help, close, home. Keep both orders in step.
        display.mainMenuPictures =
        [
            menu.Picture("beach/shore", (0, 0)), menu.Picture("beach/logo", (0, 170)),
            menu.Picture("beach/paper-bin", (-400, -170)), menu.Picture("beach/metal-bin", (400, -170)),
        ];
        // The backdrop catches presses that miss the buttons, so they don't reach what lies
        // beneath the menu.
        display.mainMenuPictures[0].TakesPresses = true;
        display.mainMenuButtons =
        [
            menu.Button(Icon.Play, Anchor.BottomCentre, () => game.StartGame(1)),
            menu.Button(Icon.Help, (160, -265), () => display.ShowCutscene(true)),
            menu.Button(Icon.Close, Anchor.TopRight, game.QuitGame).Named("quit"),
            menu.Button(Icon.Home, Anchor.TopLeft, scene.Add<SceneController>().LoadHome),
        ];

        var story = menu.Window("", 1040, 640, name: "CutScene");
        story.Body.Picture(game.Data.cutScene[1], (0, 0));
        display.cutScene = story.Node;
        display.cutsceneButton = story.Node.Button(Icon.Next, Anchor.BottomRight, game.SkipCutscene).Named("skip");
        // A second handler beside SkipCutscene: one press both tells the controller and closes the
        // window.
        display.cutsceneButton.Clicked += story.Close;
    }
}
