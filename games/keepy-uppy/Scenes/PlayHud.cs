/*
 * Assembles the match's controls and wires them to the objects that act on them. VisualController
 * receives the counters, pop-ups, shoot button and pause window, and answers the pause, help and
 * restart buttons; the arrows go straight to GameController. Build also hands the arrow nodes and
 * the hand to MatchShow, which needs them to point the way.
 */
namespace qz002quelt;

/// <summary>The play screen's counters, buttons and pause window.</summary>
internal static class PlayHud
{
    private const float ArrowSize = 150;

    public static void Build(Scene scene, Frame frame, GameController game, MatchShow show)
    {
        var hud = scene.Hud;
        var screen = scene.Add<VisualController>();
        screen.popupInstructions = Popups.Instructions(scene);
        screen.popupGameOver = Popups.GameOver(scene, frame);
        screen.scoreCounter = scene.Add<ScoreCouter>();
        screen.scoreCounter.textPoints = hud.Counter(Icon.Star, Anchor.TopLeft).Text;
        screen.scoreCounter.textKickups = hud.Counter(Assets.Sprite("ball-badge"), Anchor.TopLeft).Text;

        // Shares its handler with the window's resume button, so that one method both pauses and
        // resumes. It lies above windows to stay within reach while one is open.
        hud.Button(Icon.Pause, Anchor.TopRight, screen.ButtonPauseClicked).AboveWindows();
        hud.Button(Icon.Help, Anchor.TopRight.By(-70, -178), screen.ButtonInstructionsClicked, size: 88);
        // Sits 98 below the help button, which leaves a gap of 10 between two buttons of size 88.
        hud.Button(Icon.Replay, Anchor.TopRight.By(-70, -276), screen.ButtonRestartClicked, size: 88).Named("restart");
        show.leftButton = Arrow(hud, Icon.Left, Anchor.BottomLeft.By(92, 130), game.LeftClick);
        show.rightButton = Arrow(hud, Icon.Right, Anchor.BottomRight.By(-92, 130), game.RightClick);

        // Well away from the arrows, because a slip of the finger would end the game.
        var button = hud.PictureButton("shoot", Anchor.TopLeft.By(92, -225));
        var shoot = button.Face!.Node.Add<ButtonGoal>();
        (shoot.spriteOn, shoot.spriteOff) = (Assets.Sprite("shoot"), Assets.Sprite("shoot-used"));
        button.Clicked += shoot.OnButtonClick;
        // The controller reaches the shoot button through this list, so a button left out would be
        // unknown to it.
        screen.listButtonGoal.Add(shoot);

        show.hand = hud.Hand(Gesture.Tap, (0, 0));
        show.hand.Node.Scale = 0.75f;
        // Hidden from the start to agree with MatchShow, which calls the hand only when the
        // direction changes from its initial 0.
        show.hand.Hide();
        screen.windowFume = PauseWindow(hud, frame, screen);
    }

    /// <summary>It acts on the press, not on the release: at top speed there is no time to spare.</summary>
    private static Node Arrow(Node hud, Icon icon, Spot at, Action move)
    {
        // Made without a click action, because the move hangs on Pressed; having both would walk
        // two lanes for one tap.
        var button = hud.Button(icon, at, size: ArrowSize);
        button.Pressed += move;
        button.Feedback.Sound = "sfx/step";
        return button.Node;
    }

    private static WindowPanel PauseWindow(Node hud, Frame frame, VisualController screen)
    {
        var window = hud.Window("Intervalo", 600, 440, Palette.Leaf, "pause-window").Rests();
        window.Body.Picture("half-time", (0, 78));
        window.Body.Button(Icon.Profile, (-170, -95), frame.Flow.LoadInstructions).Named("change-player");
        window.Body.Button(Icon.Play, (0, -90), screen.ButtonPauseClicked).Named("resume");
        window.Body.Button(Icon.Help, (170, -95), screen.ButtonInstructionsClicked).Named("how-to-play");
        window.Open();
        return window.Node.Add<WindowPanel>(panel => panel.OffScale = 1);
    }
}
