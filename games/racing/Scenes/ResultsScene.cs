/*
 * Builds the results scene as two panels that cover the interface: the podium of one race, and the
 * podium of the whole game, which starts inactive. Both are built on each visit and stored in the
 * ResultsController, along with the images, labels and pose pictures it needs to fill them in. The
 * panels share Figures, Score and Fans, and Steps fixes the order of places, first, second, third,
 * for each array that has one entry per step.
 */
namespace qz032tarquela;

/// <summary>The race's podium, and the champion's.</summary>
internal static class ResultsScene
{
    public const float MainButtonY = -294;

    private const float MainButtonSize = 122;

    /// <summary>Where each place stands, on the steps that both backdrops have.</summary>
    public static readonly Vector2[] Steps = [new(0, -45), new(-250, -72), new(250, -92)];

    public static void Build(Scene scene)
    {
        var (changer, hud) = (scene.Changer(), scene.Hud);
        var results = scene.Add<ResultsController>();
        FinalPodium(hud, results, changer);
        RacePodium(hud, results, changer);
        hud.MenuCorner();
        results.windowQuit = hud.QuitQuestion(results.QuitCheck);
    }

    /// <summary>An image on each step, for a figure with its feet on the image's lower edge.</summary>
    public static Image[] Figures(Node panel) => Array.ConvertAll(Steps, step =>
    {
        // The swaying node stands at the feet, so the figure leans from there and not from its
        // middle. The box is centred 130 above it and is 280 high, so its lower edge lies 140 -
        // 130 = 10 below the step's point.
        var feet = panel.Element("step", step.X, step.Y).Swaying(3);
        return feet.Box("figure", (0, 130), 280, 280).Add<Image>();
    });

    private static void RacePodium(Node hud, ResultsController results, SceneChanger changer)
    {
        var panel = results.endraceMenu = hud.Cover("race podium");
        panel.Picture("podium_background", (0, 0));
        var title = panel.Title("", (0, 286), size: 76, width: 640);
        panel.Add<PodiumShow>().title = title;
        results.imagesPodium = Figures(panel);
        // One entry per driver, in the order of Drivers.Keys, each with its pictures for first,
        // second and third place. The order has to match Steps.
        results.referencesPodium = Array.ConvertAll(Drivers.Keys, key =>
            References($"{key}_first_podium", $"{key}_second_podium", $"{key}_third_podium"));
        results.textsTimeEndrace = Array.ConvertAll(Steps, step =>
            panel.Picture("podium_timer", (step.X, -200)).Node.Text("", (26, 1), 29, width: 130, lines: 1));
        results.textScoreEndrace = Score(panel);
        Fans(panel, Animal.Toucan, Animal.Tamarin);

        // Replay, Map and Next all sit at (0, MainButtonY), so only one of them can be of use at a
        // time. Next belongs to the panel and not to this holder, so the controller can show it
        // while the holder is hidden, and the other way round. MainButton gets the two that depend
        // on the result.
        var buttons = results.generalButtonsHolder = panel.Cover("buttons");
        buttons.Button(Icon.Back, Anchor.TopLeft, results.GoToOpen);
        var choice = buttons.Add<MainButton>();
        choice.afterLoss = buttons.Button(Icon.Replay, (0, MainButtonY), changer.LoadGameFromResults, MainButtonSize);
        choice.afterWin = buttons.Button(Icon.Map, (0, MainButtonY), changer.LoadSelectionFromResults, MainButtonSize);
        var onward = panel.Button(Icon.Next, (0, MainButtonY), results.Transition, MainButtonSize);
        (results.buttonContinue, onward.Feedback.Face.Breath) = (onward.Node, 0.05f);
    }

    private static void FinalPodium(Node hud, ResultsController results, SceneChanger changer)
    {
        var panel = results.endgameMenu = hud.Cover("final podium");
        panel.Active = false;
        panel.Picture("final_background", (0, 0));
        panel.Rays((0, 80), 460);
        panel.Title("A taça é sua!", (0, 286), size: 80, width: 640);
        panel.Add<PodiumShow>();
        results.imagesPodiumEndgame = Figures(panel);
        // Each row of FinalPodiums lists keys into FinalDrivers, and becomes one set of pictures
        // in the row's own order.
        results.referencesPodiumEndgame = Array.ConvertAll(ImgSoundDatabase.FinalPodiums, podium =>
            References(Array.ConvertAll(podium, entry => ImgSoundDatabase.FinalDrivers[entry])));
        results.textScoreEndgame = Score(panel);
        Fans(panel, Animal.Macaw, Animal.Frog);
        panel.Button(Icon.Back, Anchor.TopLeft, results.GoToOpen);
        panel.Button(Icon.Map, (0, MainButtonY), changer.LoadSelectionFromResults, MainButtonSize);
    }

    private static Label Score(Node panel) =>
        panel.Picture("podium_scorer", Anchor.BottomLeft).Node.Text("0", (38, 0), 44, width: 130, lines: 1);

    /// <summary>
    /// The two stand at mirrored places, 520 to each side, and the right one is turned to face the
    /// podium.
    /// </summary>
    private static void Fans(Node panel, Animal left, Animal right)
    {
        panel.Puppet(left, 190, new(-520, -215)).Pose = Pose.Dance;
        var fan = panel.Puppet(right, 190, new(520, -215));
        (fan.Pose, fan.FacesLeft) = (Pose.Cheer, true);
    }

    private static CharacterReferences References(params string[] pictures) =>
        Node.Template("poses").Add<CharacterReferences>(poses => poses.charReferences = Swatches.Of(pictures));
}
