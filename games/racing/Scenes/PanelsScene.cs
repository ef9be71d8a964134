/*
 * Builds the championship's menus, race display, podiums and windows under one canvas, largely
 * from images that have no picture yet. Menus receives the parts it has to work, and AssetsToLoad
 * those to be dressed; many go to both. These two components sit on a front-end node that stays
 * inactive until the loader is done, when the roads are built and the node is woken. The order of
 * the building steps matters: the podiums extend the score labels made by the race step, and the
 * windows come last so that they and the cover lie on top.
 */
namespace qz032tarquela;

/// <summary>For development: the whole championship as panels of one scene, dressed from the asset table.</summary>
internal sealed class PanelsScene
{
    private readonly Node canvas;
    private readonly Menus menus;
    private readonly AssetsToLoad wardrobe;
    private readonly SceneController exit;

    private PanelsScene(Scene scene, Node front)
    {
        (canvas, exit) = (scene.Hud, scene.Add<SceneController>());
        (wardrobe, menus) = (front.Add<AssetsToLoad>(), front.Add<Menus>());
    }

    public static void Build(Scene scene)
    {
        var (table, front) = (new ImgSoundDatabase(), scene.Child("front end"));
        // Switched off before Menus and AssetsToLoad are added, so that neither starts work while
        // the game still has no roads.
        front.Active = false;
        var panels = new PanelsScene(scene, front);
        var game = scene.Add<GameController>();
        (game.database, game.menus, game.carHolder) = (table, panels.menus, scene.Add<CarsHolder>());
        game.cam = scene.Camera.Node.Add<CameraMovement>();

        var audio = game.Node.Add<AudioManager>();
        audio.data = table;
        audio.sfxToLoad =
        [
            "button_general", "button_pause_on", "outcome_new_point", "roadselector_padlock_opening",
            "button", "pause", "roadUnlock", "addScore", "1stpositionpodium_crowd-cheer",
        ];
        audio.musicToLoad = ["themeSong", "selectSong", "winPodiumSong", "losePodiumSong", "endGameSong"];
        audio.inGameSfxToLoad = ["signal", "car_motor", "ingame_finish_line_flag", "ingame_snow_release", "ingame_snow_hit"];

        var loader = scene.Add<Loader>();
        loader.data = table;
        // Activation stays last: the front end must find the roads and the drivers' cars already
        // in place.
        loader.Loaded += () =>
        {
            (game.roads, game.carHolder.carPlayerSprites) = (RoadTemplates.Build(scene), RoadTemplates.DriversCars());
            front.Active = true;
        };

        panels.Race();
        panels.Selections();
        panels.Podiums();
        panels.Windows();
    }

    private static Image Blank(Node parent, Spot at, float width = 0, float height = 0, string name = "picture") =>
        parent.Box(name, at, width, height).Add<Image>();

    private static Label Figure(Image plate) => plate.Node.Text("0", (28, 0), 32, width: 140, lines: 1);

    /// <summary>
    /// The button's own press sound is cleared because Menus plays one instead, and the name
    /// decides which: "pause" gets BTNPauseSound, the others BTNSound. The result is the face
    /// image, as the wardrobe's lists need; ButtonOf leads from it back to the button.
    /// </summary>
    private Image Key(Node parent, string name, Spot at, Action action, float width = 100, float height = 104)
    {
        var button = parent.Box(name, at, width, height).AsButton(action);
        button.Feedback.Sound = null;
        button.Clicked += name == "pause" ? menus.BTNPauseSound : menus.BTNSound;
        return button.Face = Blank(button.Feedback.Face.Node, (0, 0), width, height);
    }

    /// <summary>
    /// The backdrop is made first, so that whatever the caller adds lies over it.
    /// </summary>
    private Node Panel(string name, out Image backdrop)
    {
        var panel = canvas.Cover(name);
        panel.Active = false;
        backdrop = Blank(panel, (0, 0), Screen.Width, Screen.Height);
        return panel;
    }

    private void Race()
    {
        var hud = menus.hud = canvas.Cover("hud");
        hud.Active = false;
        wardrobe.hudBtns =
            [Key(hud, "pause", Anchor.TopRight, menus.BTNPause), Key(hud, "restart", Anchor.TopRight, menus.BTNRestartInGame)];
        // The lines below rely on this order: 0 carries the lap, 1 the clock, 2 the score and 3
        // the leaderboard.
        wardrobe.hudImgs = [Blank(hud, (-290, -310)), Blank(hud, (0, -310)), Blank(hud, (290, -310)), Blank(hud, (-540, 0))];
        (menus.lapTxt, menus.clockTxt) = (Figure(wardrobe.hudImgs[0]), Figure(wardrobe.hudImgs[1]));
        menus.scoreTxt = [Figure(wardrobe.hudImgs[2])];
        wardrobe.hudTxt = [menus.lapTxt.Node, menus.clockTxt.Node, menus.scoreTxt[0].Node];
        menus.Leaderboard = RaceScene.Leaderboard(wardrobe.hudImgs[3].Node);
        menus.startLight = Blank(hud, (370, 160)).Node;
        menus.endRaceImgFade = hud.Cover("shade").Add<Image>(shade =>
            (shade.IsSolid, shade.Colour, shade.Enabled) = (true, Palette.Ink.WithAlpha(0.3f), false));
        menus.endRacePopup = Blank(hud, (0, 50)).Node;
        menus.endRacePopup.Active = false;
    }

    private void Selections()
    {
        var start = menus.startMenu = Panel("start menu", out wardrobe.introBG);
        start.Active = true;
        wardrobe.introObjs =
        [
            Blank(start, (0, 205)), Blank(start, (0, -50)), Blank(start, (520, -330)),
            Key(start, "play", Anchor.BottomCentre, menus.BTNStartToDriver, 144, 150),
        ];
        // The roads panel adds a second entry to this list. This button opens the quit window with
        // true, that one with false.
        wardrobe.homeBtn = [Key(start, "home", Anchor.TopLeft, () => menus.BTNQuitPopupOpen(true))];
        var heart = start.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
        (wardrobe.favBtn, wardrobe.favBtnOn) = ([heart.button_off.Get<Button>().Face!], [heart.button_on.Get<Button>().Face!]);

        var drivers = menus.driverSelect = Panel("drivers", out wardrobe.driverSelectBG);
        // List order and screen order differ. The buttons enter the list as drivers 2, 0, 1, but x
        // comes from the number, so driver 0 stands at -400, 1 at 0 and 2 at 400.
        foreach (int driver in new[] { 2, 0, 1 })
        {
            wardrobe.driverSelectBtns.Add(
                Key(drivers, $"driver-{driver}", ((driver - 1) * 400, -10), () => menus.BTNSelectDriver(driver), 340, 320));
        }

        wardrobe.driverSelectBtns.Add(Key(drivers, "back", Anchor.BottomLeft, menus.BTNDriverToStart));

        var roads = menus.roadSelect = Panel("roads", out wardrobe.roadSelectBG);
        var cards = Array.ConvertAll([0, 1, 2], road =>
            Key(roads, $"road-{road}", ((road - 1) * 390, 0), () => menus.BTNSelectRoad(road), 320, 300));
        menus.roadBtns = Array.ConvertAll(cards, card => card.Node);
        // Road 0 has no lock, so lock 0 lies on the card of road 1 and lock 1 on that of road 2.
        menus.roadBtnLocks = [Blank(roads, (0, 0), 320, 300, "lock"), Blank(roads, (390, 0), 320, 300, "lock")];
        // Without this, a tap on a padlock would reach the card beneath and select the road.
        Array.ForEach(menus.roadBtnLocks, padlock => padlock.TakesPresses = true);
        var leave = Key(roads, "leave", (-570, 290), menus.BTNDriverToStart);
        var back = Key(roads, "back", (-570, -290), menus.BTNSelectRoadToDriver);
        // Shares its spot with the first "leave" button but asks before quitting, where that one
        // calls BTNDriverToStart. It is dressed through homeBtn and so is left out of
        // roadSelectBtns.
        var askFirst = Key(roads, "leave", (-570, 290), AskToQuit);
        (menus.roadSelectHomeBtn, menus.roadSelectBackBtn) = (ButtonOf(leave), ButtonOf(back));
        menus.roadSelectHomePopupBtn = ButtonOf(askFirst);
        wardrobe.homeBtn.Add(askFirst);
        // Seven nodes in a fixed order: cards 0 to 2, locks 3 and 4, leave 5, back 6. For the keys
        // these are the nodes of the faces, not of the buttons.
        wardrobe.roadSelectBtns = [.. cards.Concat(menus.roadBtnLocks).Append(leave).Append(back).Select(image => image.Node)];

        // Hangs on the canvas and not on a panel, so switching from one panel to another does not
        // hide it.
        menus.breadCrumb = wardrobe.breadcrumbs = Blank(canvas, (0, -314), 220, 64);
        menus.breadCrumb.Node.Active = false;
    }

    private void Podiums()
    {
        var race = menus.endRaceMenu = Panel("race podium", out wardrobe.endRaceBG);
        menus.podium = ResultsScene.Figures(race);
        // Plate 0 is for the score and the rest stand at the podium's steps, which is why the
        // times skip the first.
        wardrobe.endRaceObjs = [Blank(race, (-500, -300)), .. ResultsScene.Steps.Select(step => Blank(race, (step.X, -200)))];
        wardrobe.endRaceScore = Figure(wardrobe.endRaceObjs[0]);
        menus.endTime = wardrobe.endRaceTimes = [.. wardrobe.endRaceObjs.Skip(1).Select(Figure)];
        // Three keys share this parent, so one switch can hide them together. The "next" key
        // overlaps two of them and stays outside, where it can be shown without them.
        var usual = menus.endRaceMainBtns = race.Cover("buttons");
        wardrobe.endRaceBtns =
        [
            Key(usual, "replay", (-80, -298), menus.BTNRestart), Key(usual, "map", (80, -298), menus.BTNRoadSelectMenu),
            Key(usual, "leave", Anchor.TopLeft, AskToQuit), Key(race, "next", (0, -298), menus.BtnContinueToEnd),
        ];
        menus.endRaceNextBtn = ButtonOf(wardrobe.endRaceBtns[3]).Get<Button>();

        var final = menus.endGame = Panel("final podium", out wardrobe.endGameBG);
        menus.endGamePodium = ResultsScene.Figures(final);
        wardrobe.endGameObj = Blank(final, (-500, -300), 240, 96);
        wardrobe.endGameScore = Figure(wardrobe.endGameObj);
        wardrobe.endGameBtns =
            [Key(final, "map", (0, -298), menus.BTNRoadSelectMenu), Key(final, "leave", Anchor.TopLeft, AskToQuit)];
        // Slot 0 is the race podium's label and slot 1 the final one's; the label from Race moves
        // to slot 2. Were Race to run later, its assignment would drop the first two.
        menus.scoreTxt = [wardrobe.endRaceScore, wardrobe.endGameScore, .. menus.scoreTxt];
    }

    private void Windows()
    {
        // The windows keep to a layer of their own, since each comes to the front of it and the cover must stay above.
        var layer = canvas.Cover("windows");
        var tutorial = layer.Window("Segure para acelerar!", 800, 590, name: "tutorial");
        tutorial.Node.Add<DrawGroup>();
        (menus.tutorialPopup, menus.tutorial) = (tutorial.Node, Blank(tutorial.Body, (0, 72), 700, 330));
        menus.tutorialBtn =
            tutorial.Body.Button(Icon.Play, (0, -176), () => menus.Run(menus.ToggleTutorial(false))).Named("start");

        var pause = layer.Window("Pausa", 700, 500, name: "paused").Rests();
        (menus.pausePopup, wardrobe.pauseBg) = (pause.Node, Blank(pause.Body, (0, 85)));
        wardrobe.pauseBtns =
        [
            Key(pause.Body, "resume", (-75, -115), menus.BTNUnpause), Key(pause.Body, "leave", (-225, -115), AskToQuit),
            Key(pause.Body, "map", (75, -115), menus.BTNRoadSelectInGame),
        ];
        wardrobe.sfxBtn = [Key(pause.Body, "sound", (225, -115), menus.BTNInGameSFX)];
        // An array of its own, so a button added to the wardrobe's list later would not appear
        // here.
        menus.sfxBtns = [.. wardrobe.sfxBtn];

        var quit = layer.Window("Quer sair?", 700, 500, name: "quit");
        var giveUp = layer.Window("Desistir?", 700, 500, name: "give-up");
        (menus.quitPopup, wardrobe.quitBG) = (quit.Node, Blank(quit.Body, (0, 85)));
        (menus.giveUpRace, wardrobe.giveUpBG) = (giveUp.Node, Blank(giveUp.Body, (0, 85)));
        // "quit-yes" and "quit-home" stand on the same spot: one confirms through Menus, the other
        // goes home through the scene controller. Menus is given slots 0 and 1 below, so new
        // entries belong after them.
        wardrobe.quitBtns =
        [
            Key(quit.Body, "quit-yes", (100, -115), menus.BTNQuitPopupConfirm),
            Key(quit.Body, "quit-home", (100, -115), exit.LoadHome),
            Key(giveUp.Body, "give-up-yes", (100, -115), menus.BTNGiveUpConfirm),
            Key(quit.Body, "quit-no", (-100, -115), menus.BTNQuitPopupClose),
            Key(giveUp.Body, "give-up-no", (-100, -115), menus.BTNGiveUpCancel),
        ];
        (menus.quitPopupConfirmBtn, menus.quitPopupHomeBtn) = (ButtonOf(wardrobe.quitBtns[0]), ButtonOf(wardrobe.quitBtns[1]));

        // Built last and straight on the canvas, so it lies over the windows' layer too. It takes
        // presses, so it rests disabled as well as transparent; otherwise it would block the
        // buttons beneath.
        menus.fade = canvas.Cover("cover").Add<Image>(cover =>
        {
            cover.IsSolid = true;
            cover.TakesPresses = true;
            cover.Colour = Palette.Ink;
            cover.Tint = Colour.White.WithAlpha(0);
        });
        menus.fade.Enabled = false;
    }

    private void AskToQuit() => menus.BTNQuitPopupOpen(false);

    /// <summary>
    /// Climbs from a face made by Key to the button around it. An image that has no button above it
    /// fails here.
    /// </summary>
    private static Node ButtonOf(Image face) => face.Node.FindAbove<Button>()!.Node;
}
