/*
 * Assembles the run: shore, interface, game controller, display and show, joined by plain field
 * assignments. Controller and display refer to each other, so the controller is made first and
 * completed once the display exists.
 */
namespace qz018tovikepraia;

/// <summary>The run along the beach.</summary>
internal static class RunnerScene
{
    private const float StopAfterAHit = 0.9f;

    public static void Build(Scene scene)
    {
        var shore = new Seashore(scene);
        // Made before the RunnerHud on the same canvas, so that the menus' dimmer covers the hand
        // too.
        var hand = scene.Hud.Hand(Gesture.Drag, (30, -200), up: 190);
        var hud = new RunnerHud(scene.Hud);

        var runner = scene.Add<GameControllerNew>();
        (runner.course, runner.panels, runner.stopTimer) = (shore.Course, new RunnerPanels(hud.Canvas), StopAfterAHit);
        (runner.vesrionCheck, runner.fadeImg) = (scene.Add<VersionController>(), Widgets.FadeSheet(scene));
        // Restart and leave share one method and differ only in its flag, so a single confirm
        // handler serves the confirmation window.
        hud.Bind(
            runner,
            help: runner.OpenTutorial,
            restart: () => runner.RestartPhaseOrGoToMainMenu(restart: true),
            leave: () => runner.RestartPhaseOrGoToMainMenu(restart: false),
            confirm: runner.OkRestartOrBackToMainMenuButton);

        var display = runner.uIController = scene.Add<UIControllerNew>();
        (display.gameController, display.menu, display.beachParts) = (runner, hud.Menu, shore.Sand);
        (display.trashCountT, display.trashLabelMainPhase, display.levelCount) = (hud.Trash.Text, hud.Trash.Badge, hud.Badge);

        var show = scene.Add<RunnerShow>();
        show.runner = runner;
        show.horizons = shore.Horizons;
        show.hand = hand;
        show.team = hud.Team;
    }
}
