/*
 * Makes the windows hidden behind the game's buttons and hands four of them to VisualController,
 * which opens and closes them over one shared dimmer. The final message stands apart and is not
 * given to it. Each helper creates a popup, adds the component that runs it, ties the buttons to
 * that component's methods and returns it. Build needs the game's sceneController to be set
 * already, because two windows take it over.
 */
namespace PluvoGames.Games.Match3;

/// <summary>The five windows over the game, and the buttons that open them.</summary>
internal static class GameWindows
{
    /// <summary>
    /// Indexed by tutorial page, so there must be a line for each "lesson" picture and in the same
    /// order.
    /// </summary>
    private static readonly string[] Lessons =
    [
        "Arraste e junte 3 frutas iguais!",
        "As frutas com estrela espantam as lagartas!",
        "Encha o copo e ganhe pontos em dobro!",
    ];

    public static void Build(Scene scene, GameController game)
    {
        var hud = scene.Hud;
        var windows = scene.Add<VisualController>();
        // Tied to the controller before its windows exist, which is fine because the methods run
        // at a click.
        hud.Button(Icon.Home, Anchor.TopLeft, windows.TurnHomeOn);
        hud.Button(Icon.Pause, Anchor.TopRight, windows.TurnPauseOn);

        windows.windowFume = hud.SharedDimmer();

        windows.windowPause = Pause(hud);
        windows.windowTutorial = Tutorial(hud);
        windows.windowHome = Question<WindowHome>(hud, "leave", "Sair do jogo?", "farewell", window => window.HomePressed);
        windows.windowConfirm = Question<WindowConfirm>(
            hud, "confirm", "Trocar de amigo?", "friends", window => window.ConfirmPressed);
        // Leaving and changing friend both load another scene, so these two need the scene
        // controller.
        windows.windowHome.sceneController = windows.windowConfirm.sceneController = game.sceneController;

        var final = Window(hud, "final", "Acabou a feira!", 560, 420);
        final.Node.Add<WindowFinalMessage>();
        // It is not opened by the window manager, so it dims the game by itself.
        (final.Dimmer.Node.Active, final.Get<WindowPanel>().OffScale) = (true, 1);
        // The first stallholder's pose is replaced in GameController.OnStart by the chosen
        // character's.
        game.playerPose = final.Body.Picture(Stallholder.All[0].Picture("pose"), (-90, 0));
        game.playerPose.Node.Swaying(4);
        final.Body.Picture(Icon.Clock.Badge, (140, 0), size: 160).Node.Swaying(12);
    }

    /// <summary>A house window that stays active, to hear the game's events, and shares the one dimmer.</summary>
    private static Popup Window(Node hud, string name, string title, float width, float height) =>
        hud.PanelWindow(title, width, height, Palette.Orange, name);

    private static WindowPause Pause(Node hud)
    {
        var popup = Window(hud, "paused", "Pausa", 660, 440).Rests();
        var pause = popup.Node.Add<WindowPause>();
        string[] fruits = ["red", "yellow", "purple", "pink", "green"];
        // i - 2 runs from -2 to 2, which centres the five fruits: -220, -110, 0, 110 and 220.
        for (int i = 0; i < fruits.Length; i++)
            popup.Body.Picture($"pieces/{fruits[i]}", (110 * (i - 2), 95), size: 104).Node.Bobbing(4);
        popup.Body.Button(Icon.Help, (-190, -70), pause.TutorialPressed, size: 120);
        popup.Body.Button(Icon.Play, (0, -70), pause.ClosePressed);
        Frame.FriendsButton(popup.Body, (190, -70), pause.MenuPressed, size: 120);
        return pause;
    }

    /// <summary>
    /// The window is created in here, so the caller cannot name its method beforehand. It passes a
    /// function that picks the confirming action from the finished window.
    /// </summary>
    private static T Question<T>(Node hud, string name, string title, string picture, Func<T, Action> yes)
        where T : MenuWindow, new()
    {
        var popup = Window(hud, name, title, 620, 460);
        var window = popup.Node.Add<T>();
        popup.Body.Picture($"characters/{picture}", (0, 70), size: 260);
        popup.Body.Button(Icon.Close, (-110, -105), window.ClosePressed, size: 120);
        popup.Body.Button(Icon.Check, (110, -105), yes(window), size: 120);
        return window;
    }

    private static WindowTutorial Tutorial(Node hud)
    {
        var popup = Window(hud, "tutorial", "Como jogar", 940, 520).RestsBeneath();
        var tutorial = popup.Node.Add<WindowTutorial>();
        var body = popup.Body;
        popup.CloseButton(tutorial.TurnOff);
        // Filled before the next line, which takes the first picture for the opening page.
        tutorial.tutorialTexs = [.. Assets.Frames("lesson")];
        tutorial.tutorialImage = body.Picture(tutorial.tutorialTexs[0], (0, 35));
        // This panel sits on the whole button, so the tutorial can switch the way back on and off.
        tutorial.panelButtonPrevious = body.Button(Icon.Left, (-375, 35), tutorial.PreviousPressed).Node.Add<WindowPanel>();
        var next = body.Button(Icon.Next, (375, 35), tutorial.NextPressed, size: 120);
        // This one sits on a tick laid over the Next face, not on the button: the tick comes and
        // goes while the button stays in place.
        tutorial.panelButtonNext = next.Face!.Node.Picture(Icon.Check.Round, (0, 0), size: 120).Node.Add<WindowPanel>();

        var caption = body.Text("", (0, -165), size: 38, width: 840, lines: 1);
        var hand = body.Hand(Gesture.Drag, (20, 95), up: -116);
        // The caption is empty until Turned is raised. Page 0 shows the first lesson with the
        // dragging hand; page 1 shows the second and hides the hand.
        tutorial.Turned += page => (caption.Text, hand.Node.Active) = (Lessons[page], page == 0);
        return tutorial;
    }
}
