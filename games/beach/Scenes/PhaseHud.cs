namespace qz018tovikepraia;

/// <summary>The interface that both phases have: the corner buttons, the pause menu, help and confirmations.</summary>
internal abstract class PhaseHud(Node canvas)
{
    private Button home = null!;

    public Node Canvas => canvas;

    public PhaseMenu Menu { get; private set; } = null!;

    /// <summary>Binds the buttons. What "restart", "leave" and their "yes" do differs from controller to controller.</summary>
    public void Bind(PhaseController game, Action help, Action restart, Action leave, Action confirm)
    {
        Menu.pauseButton.Clicked += game.PauseButton;
        Menu.helpButton.Clicked += help;
        Menu.tutorialButton.Clicked += game.CloseTutorialButton;
        Menu.returnButton.Clicked += game.ContinueGame;
        Menu.restartButton.Clicked += restart;
        Menu.homeButton.Clicked += leave;
        Menu.sfxButton.Clicked += game.SfxButton;
        Menu.musicButton.Clicked += game.MusicButton;
        Menu.restart.confirmButton.Clicked += confirm;
        Menu.restart.cancelButton.Clicked += game.CancelRestartButton;
        Menu.backToMainMenu.confirmButton.Clicked += game.OkBackToMenuButton;
        Menu.backToMainMenu.cancelButton.Clicked += game.CancelBackToMenuButton;

        // The corner's way back to the start is a short cut through the pause menu.
        home.Clicked += game.PauseButton;
        home.Clicked += leave;
    }

    protected void BuildHome() => home = canvas.Button(Icon.Back, Anchor.TopLeft).Named("to the start");

    /// <summary>Call it last: the dimmer covers whatever was built before.</summary>
    protected void BuildMenus(
        string buttonSuffix, string dimmer, string tutorial, string lesson, Func<Node, Spot, Image> demonstrate)
    {
        var pause = canvas.Button(Icon.Pause, Anchor.TopRight).Named($"Pause_Button{buttonSuffix}");
        var help = canvas.Button(Icon.Help, Anchor.TopRight).Named($"Help_Button{buttonSuffix}");
        var shade = canvas.Dimmer(dimmer);
        shade.Node.Active = false;

        var menu = Window("PauseMenu", "Pausa", 620, 440).Rests().Body;
        var page = Window(tutorial, lesson, 1000, 560);
        Menu = new PhaseMenu
        {
            pauseButton = pause,
            helpButton = help,
            homeButton = menu.Button(Icon.Back, (-180, 62)).Named("leave for the start"),
            returnButton = menu.Button(Icon.Play, (0, 62)).Named("resume"),
            restartButton = menu.Button(Icon.Replay, (180, 62)).Named("restart"),
            musicButton = menu.Button(Icon.Music, (-75, -102)),
            sfxButton = menu.Button(Icon.Sound, (75, -102)),
            tutorialImg = demonstrate(page.Body, (0, 20)),
            tutorialButton = page.Body.Button(Icon.Play, (0, -255), size: 130).Named("ok"),
            restart = Confirmation("RestartConfirmation"),
            backToMainMenu = Confirmation("BackToMainMenuConfirmation"),
        };
    }

    private Popup Window(string name, string title, float width, float height)
    {
        var window = canvas.Window(title, width, height, name: name);
        // The phase has one dimmer behind all its windows.
        window.Dimmer.Enabled = false;
        return window;
    }

    private Confirmation Confirmation(string name)
    {
        var body = Window(name, "Tem certeza?", 600, 450).Body;
        return new Confirmation(
            body.Picture("beach/are-you-sure", (0, 66)),
            body.Button(Icon.Check, (95, -112)),
            body.Button(Icon.Close, (-95, -112)));
    }
}
