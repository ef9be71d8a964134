/*
 * Builds the windows that the scenes open and close: tutorial, pause, level clear and game over.
 * Each method takes the HUD node, and all but the tutorial also take the actions for their
 * buttons, so the scene decides what a press does. The tutorial alone changes its content after it
 * is built, through a PageShown handler that reads Place.All.
 */
namespace qz030Kizmorada;

/// <summary>The windows, all closed at first.</summary>
internal static class Panels
{
    private const float AboveTheLesson = 60;

    /// <summary>A page for each destination, on which a hand carries one of its things there.</summary>
    public static WindowTutorial Tutorial(Node hud)
    {
        var window = hud.PanelWindow("Como jogar", 900, 550, Palette.Sky, "tutorial").RestsBeneath();
        var tutorial = window.Node.Add<WindowTutorial>();
        // Pages follow the order of Place.All, and the handler below indexes the same array, so
        // picture, sentence and gesture stay in step.
        tutorial.tutorialSprites = Array.ConvertAll(Place.All, place => Assets.Sprite($"{place.Name}-page"));
        tutorial.image = window.Body.Picture(tutorial.tutorialSprites[0], (0, 34));
        var lesson = window.Body.Text("", (0, -188), 36, width: 800, lines: 1);
        var hand = tutorial.image.Node.Hand(Gesture.Swipe, (0, 0));
        // The handler swaps the milk for the first thing of the page's place, such as the chicken
        // on page 1, the oven.
        var carried = hand.Fingertip.Picture("items/milk", (0, 0), 120);
        carried.Node.SiblingIndex = 0;
        tutorial.PageShown += page =>
        {
            var place = Place.All[page];
            var way = place.Destination.Way;
            (lesson.Text, carried.Sprite) = (place.Lesson, Assets.Sprite($"items/{place.Things[0]}"));
            // Up and down, the whole stroke stands a little higher, so that the hand never reaches the sentence below.
            hand.Node.LocalXY = new Vector2(0, -80 * way.Y + AboveTheLesson * Math.Abs(way.Y));
            // For the cabinet, way.Y is 1, so the hand is set at y -80 + 60 = -20 and travels 140
            // up. For the sink, way.Y is -1, so it is set at 80 + 60 = 140 and travels 140 down.
            // Sideways it is set at 0 and travels 200.
            hand.Travel = way * new Vector2(200, 140);
            // From the start of the gesture.
            hand.Hide();
            hand.Node.Active = true;
        };

        window.Frame.Node.Button(Icon.Left, Anchor.Left.By(-10, 0), tutorial.BackTutorial);
        window.Frame.Node.Button(Icon.Right, Anchor.Right.By(10, 0), tutorial.NextTutorial);
        window.Frame.Node.Button(Icon.Check, Anchor.BottomRight.By(-10, 30), tutorial.BackGame, size: 120);
        return tutorial;
    }

    public static WindowPanel Pause(Node hud, Action resume, Action leave)
    {
        var window = hud.PanelWindow("Pausa", 660, 430, Palette.Violet, "pause window").Rests();
        Cook(window, Animal.Capybara, -180, Pose.Wave);
        window.Body.Button(Icon.Play, (20, 0), resume).Named("resume");
        window.Body.Button(Icon.Back, (190, 0), leave);
        return window.Get<WindowPanel>();
    }

    /// <summary>
    /// The score label is returned with the panel because its text, "0" here, has to be filled in
    /// by the caller's side when a level ends.
    /// </summary>
    public static (WindowPanel Panel, Label Score) LevelClear(Node hud, Action next)
    {
        var window = hud.PanelWindow("Tudo em ordem!", 780, 500, Palette.Leaf, "level clear");
        window.Body.Rays((0, 85), size: 260);
        window.Body.Picture("ui/badge/big-star", (0, 110), 140).Node.Pulsing();
        var score = window.Body.Title("0", (0, -5), size: 72, width: 260);
        Cook(window, Animal.Capybara, -222, Pose.Cheer);
        Cook(window, Animal.Tamarin, 222, Pose.Cheer);
        window.Body.Button(Icon.Next, (0, -130), next, size: 140);
        var panel = window.Get<WindowPanel>();
        // Changed reports closing as well as opening, so the test keeps the confetti to the
        // opening.
        panel.Changed += isOn =>
        {
            if (isOn)
                Effects.Confetti(0.7f);
        };
        return (panel, score);
    }

    public static WindowPanel GameOver(Node hud, Action again)
    {
        var window = hud.PanelWindow("O tempo acabou!", 780, 500, Palette.Orange, "game over");
        window.Body.Picture("ui/badge/clock", (0, 115), 140).Node.Swaying(8);
        window.Body.Text("Vamos tentar de novo?", (0, -5), width: 230);
        Cook(window, Animal.Capybara, -222, Pose.Sad);
        Cook(window, Animal.Tamarin, 222, Pose.Sad);
        window.Body.Button(Icon.Replay, (0, -130), again, size: 140);
        return window.Get<WindowPanel>();
    }

    /// <summary>
    /// Cooks right of the middle (x above 0) face left and the others right, so a pair at -222 and
    /// 222 looks inwards at the window's content.
    /// </summary>
    private static void Cook(Popup window, Animal animal, float x, Pose pose)
    {
        var cook = window.Body.Puppet(animal, 230, new(x, -145)).InCooksHat();
        (cook.Pose, cook.FacesLeft) = (pose, x > 0);
    }
}
