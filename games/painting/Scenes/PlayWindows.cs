/*
 * Adds the corner keys, the pause window, three yes-or-no questions and a blocking sheet to the
 * HUD, and stores the nodes that must be shown or hidden in the UIController. PauseWindow and
 * Question both start from Window, which leaves a window active but scaled to nothing until its
 * Shown is set. Most keys call the controller, while a yes to the home question goes straight to
 * the SceneController.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The play scene's corner buttons and windows. Each covers what was built before it, so the order matters.</summary>
internal static class PlayWindows
{
    public static void Build(Node hud, Node holders, UIController ui, SceneController flow)
    {
        // The same toggle is given to the play key inside the pause window, so one method both
        // opens and closes it.
        hud.Key(Icon.Pause, Anchor.TopRight, ui.TogglePauseButton);
        hud.Key(Icon.Replay, Anchor.TopRight, ui.ToogleRestartButton);
        ui.pauseBackGround = PauseWindow(hud, holders, ui);
        // Built after the pause window and before the questions, so it lies over the first and
        // under the others.
        ui.homeButton = hud.Key(Icon.Home, Anchor.TopLeft, ui.ActivateHomeButton);

        ui.restartPopUpBackground =
            Question(hud, "restart", "Começar de novo?", Icon.Replay, ui.RestartConfirmed, ui.ToogleRestartButton);
        ui.mainMenuPopUpBackground =
            Question(hud, "menu", "Voltar ao início?", Icon.Back, ui.BackToMenuConfirmed, ui.ToogleBackToMenu);
        ui.popUpHome = Question(hud, "home", "Sair do jogo?", Icon.Home, flow.LoadHome, ui.CancelHomeButton);
        // Last, so that it covers all the keys and windows above. Blocker returns it switched off.
        ui.blockAllbuttons = hud.Blocker("blocker");
    }

    private static Node PauseWindow(Node hud, Node holders, UIController ui)
    {
        var window = Window(hud, "pause window", "Pausa", 720, 520).Rests();
        var body = window.Body;
        body.Text("De que lado ficam as setas?", (0, 166), 32, lines: 1);
        // Left is the default layout and right the inverse. Both buttons start with their "off"
        // picture, and the on and off pictures are handed to the controller below.
        ui.DefaultControllerButton = Layout("left", -150, ui.ChangeToDefaultController);
        ui.InverseControllerButton = Layout("right", 150, ui.ChangeToInverseController);
        (ui.leftControlOn, ui.leftControlOff) = (holders.PictureHolder("hud/left-on"), holders.PictureHolder("hud/left-off"));
        (ui.rightControlOn, ui.rightControlOff) = (holders.PictureHolder("hud/right-on"), holders.PictureHolder("hud/right-off"));

        window.Node.Key(Icon.Back, Anchor.BottomLeft, ui.MainMenuButton);
        body.Key(Icon.Play, (0, -125), ui.TogglePauseButton, size: 150);
        body.SoundSwitch(isMusic: true, (-180, -125), ui.ToogleMusicButton);
        body.SoundSwitch(isMusic: false, (180, -125), ui.ToogleSfxButton);
        return window.Node;

        Button Layout(string side, float x, Action choose)
        {
            var button = body.PictureButton($"hud/{side}-off", (x, 52), choose).Named($"pad on the {side}");
            // A white tint changes no colour, so a disabled button looks the same as an enabled
            // one.
            button.DisabledTint = Colour.White;
            return button;
        }
    }

    /// <summary>The question is also asked by its icon, for a child who cannot read.</summary>
    private static Node Question(Node hud, string name, string question, Icon subject, Action yes, Action no)
    {
        var window = Window(hud, $"{name} question", question, 680, 460);
        window.Body.Well((0, 72), 560, 200);
        // The well spans -28 to 172 in height, and the painter, 175 tall with feet at -18, reaches
        // 157 and so fits inside.
        window.Body.Painter(175, new(-95, -18), Pose.Idle);
        window.Body.Picture("hud/thought", (90, 78)).Node.Picture(subject.Round, (14, 0), 96);
        // The names come out as "cancel restart", "cancel menu" and, for home, "cancel leaving".
        window.Body.Key(Icon.Close, (-100, -112), no, size: 120).Named($"cancel {(name == "home" ? "leaving" : name)}");
        window.Body.Key(Icon.Check, (100, -112), yes, size: 120).Named($"confirm {name}");
        return window.Node;
    }

    /// <summary>A house window that keeps its place in the order, and is shown by scale.</summary>
    private static Popup Window(Node hud, string name, string title, float width, float height)
    {
        var window = hud.Window(title, width, height, Palette.Violet, name);
        (window.Enabled, window.Node.Active, window.Node.Shown) = (false, true, false);
        // Uses the spring of the window's frame, so the frame is what bounces when the node is
        // shown.
        window.Node.Add<PopsWhenShown>().spring = window.Frame.Get<Springy>();
        return window;
    }
}
