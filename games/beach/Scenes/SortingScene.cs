/*
 * Assembles the sorting phase and its result screen. The game controller comes first, with an
 * interlude node under which the station is built; the interface follows, and then the display,
 * which is given nearly every label and picture. Result fills more of the display's fields and
 * returns the screen for the controller. The show comes last, since it needs the game, the bins
 * and the balloon.
 */
namespace qz018tovikepraia;

/// <summary>Twenty seconds at the bins, and the result.</summary>
internal static class SortingScene
{
    public static void Build(Scene scene)
    {
        var game = scene.Add<GameControllerNew2>();
        // The station's bins, queue and scenery all hang below this node, so switching it off
        // hides them together. The interface is on the scene's own canvas and is not affected.
        game.interlude = scene.Child("interlude");
        var station = new RecyclingStation(game.interlude);
        var hud = new SortingHud(scene.Hud);
        (game.queueController, game.sortingPanels) = (station.Queue, new SortingPanels(hud.Canvas));
        (game.playerController, game.fadeImg) = (scene.Add<PlayerControllerGame2>(), Widgets.FadeSheet(scene));
        // One method handles both restart and leave, told apart by its flag, and one handler
        // confirms either.
        hud.Bind(
            game,
            help: game.TutorialButton,
            restart: () => game.RestartPhaseOrGoToMainMenu(restart: true),
            leave: () => game.RestartPhaseOrGoToMainMenu(restart: false),
            confirm: game.OkRestartOrBackToMainMenuButton);

        var display = game.uIController = scene.Add<UIControllerGame2>();
        (display.gameController, display.menu) = (game, hud.Menu);
        (display.trashCan, display.backGround, display.trashImg) = (station.Bins, station.Background, hud.Piece);
        (display.scoreT, display.scoreLabel) = (hud.Score.Text, hud.Score.Badge);
        (display.trashCountT, display.trashLabel) = (hud.Trash.Text, hud.Trash.Badge);
        (display.interludeHighScoreT, display.highScoreLabel) = (hud.Best.Text, hud.Best.Badge);
        (display.interludeTimer, display.timeLabel) = (hud.Clock.Text, hud.Clock.Badge);
        (display.timerInterludio, display.timerHolder) = (hud.Bar, hud.Track);

        // The type's number is for whoever debugs the offers; the child has the picture.
        display.interludeTrashChoosen = hud.Balloon.Text("", (0, 0));
        // Disabled but still assigned, so that code which writes the type's number has a text to
        // write to.
        display.interludeTrashChoosen.Enabled = false;
        game.gameOverObject = Result(scene, display);

        var show = scene.Add<SortingShow>();
        show.game = game;
        show.bins = station.Bins;
        show.balloon = hud.Balloon;
        // Made after the interface and the result, at the canvas origin; the show holds the
        // reference with which to place it.
        show.hand = scene.Hud.Hand(Gesture.Tap, (0, 0));
    }

    /// <summary>
    /// Needs the display to exist, because it writes the result's pictures, score text and buttons
    /// into it. The screen is returned inactive.
    /// </summary>
    private static Node Result(Scene scene, UIControllerGame2 display)
    {
        var screen = scene.Hud.Cover("GameOver");
        screen.Active = false;
        display.backGroundGameOver = Widgets.Seaside(screen, horizon: 0);
        display.gameOverMenuBackground = screen.Picture("beach/result", (0, 0));

        var panel = display.gameOverMenuBackground.Node;
        panel.Add<Springy>().PopsFrom = 0.6f;
        screen.Puppet(Animal.Capybara, 260, new(-290, -215)).Pose = Pose.Cheer;

        var leave = scene.Add<LoadSceneFromButton>();
        display.highscoreT = panel.Title("0", (0, 0), 75, Colour.White, width: 200);
        // Replay loads the run, not the sorting, so another try begins on the beach again. Both
        // buttons are built at the same point, and the CentredResult below receives the pair.
        display.gameOverReset = panel.Button(Icon.Replay, (0, 0), () => leave.ClickToLoadScene(BeachModule.Runner), size: 130);
        display.gameOverHome = panel.Button(Icon.Back, (0, 0), () => leave.ClickToLoadScene(BeachModule.Open), size: 130);
        display.gameOverHome.Named("leave the result");
        panel.Add<CentredResult>(row => (row.replay, row.home) = (display.gameOverReset, display.gameOverHome));
        return screen;
    }
}
