/*
 * Assembles the race scene and joins its parts. Build creates the VisualController and the
 * GameplayController, gives the second its roads, cars and camera movement, and puts the buttons
 * on the interface. Gauges and Windows then fill the fields of that same VisualController with
 * counters, pictures and windows, whose buttons and questions call back into the
 * GameplayController. Slide draws the tutorial's picture from the road and driver that Data holds
 * at that moment, so a later choice does not show in it.
 */
namespace qz032tarquela;

/// <summary>The race: the road under its counters, start light and five windows.</summary>
internal static class RaceScene
{
    /// <summary>Below the last car on the grid.</summary>
    private const float CountersY = -314;

    public static void Build(Scene scene)
    {
        var (changer, hud) = (scene.Changer(), scene.Hud);
        // The race reports to the interface in its first frame, so the interface starts first.
        var view = scene.Add<VisualController>();
        var race = scene.Add<GameplayController>();
        (race.sceneChanger, race.gameCamera) = (changer, scene.Camera.Node.Add<CameraMovement>());
        (race.roads, race.carHolder) = (RoadTemplates.Build(scene), scene.Add<CarsHolder>());
        race.carHolder.carPlayerSprites = RoadTemplates.DriversCars();

        var show = scene.Add<RaceShow>();
        (show.race, show.hand) = (race, hud.Hand(Gesture.Hold, (260, -60)).Node);

        // One press runs both TooglePause, given as the button's action, and GoToOpen, added to
        // Clicked.
        hud.Button(Icon.Back, Anchor.TopLeft, race.TooglePause).Clicked += race.GoToOpen;
        hud.SoundButton(Anchor.TopRight);
        hud.Button(Icon.Pause, Anchor.TopRight, race.TooglePause);
        hud.Button(Icon.Replay, Anchor.BottomRight, race.RestartRace);
        Gauges(hud, view);
        Windows(hud, view, race);
    }

    /// <summary>The faces, from the first place down, on their board.</summary>
    public static Image[] Leaderboard(Node board) =>
        [.. Enumerable.Range(0, 3).Select(place => board.Box("face", (24, 92 - 92 * place), 80, 80).Add<Image>())];

    private static void Gauges(Node hud, VisualController view)
    {
        view.textLap = hud.Counter(Icon.Flag, (-290, CountersY), width: 200).Text;
        // The clock's label is switched off but kept, because ClockFace takes it as its source and
        // has picture cells of its own.
        var clock = hud.Counter(Icon.Clock, (0, CountersY), width: 260);
        (view.textTime, clock.Bump, clock.Text.Enabled) = (clock.Text, 1, false);
        var face = clock.Node.Add<ClockFace>();
        (face.source, face.signs) = (clock.Text, Assets.Frames("digit"));
        // Eight cells, 19.5 apart, run from x = -28 to -28 + 19.5 * 7 = 108.5, and each starts on
        // the first sign.
        face.cells = [.. Enumerable.Range(0, 8).Select(i => clock.Node.Image(face.signs[0], -28 + 19.5f * i, 1))];
        view.textScore = hud.Counter(Icon.Star, (290, CountersY)).Text;
        view.leaderboard = Leaderboard(hud.Picture("hud_position", Anchor.Left).Node);
        view.leaderBoardFaces = Drivers.Pictures("hud_position_face_*");

        view.startLightSprites = Array.ConvertAll(ImgSoundDatabase.StartLights, Assets.Sprite);
        view.startLight = hud.Picture(view.startLightSprites[0], (370, 160));
        // A scale of zero keeps the light out of sight until something enlarges it.
        view.startLight.Node.Scale = 0;
        view.endRaceSprites = Array.ConvertAll(ImgSoundDatabase.Medals, Assets.Sprite);
        view.endRaceFume = hud.Box("place smoke", (0, 50), 0, 0);
        view.endRaceFume.SpringyFace().Node.Image("place_smoke").Node.Pulsing();
        view.endRacePopup = hud.Picture(view.endRaceSprites[0], (0, 50));
        view.endRacePopup.Node.Swaying(4);
    }

    /// <summary>A strip of the road about to be raced, with the chosen driver's car, under the pictures of a hand.</summary>
    private static Image Slide(Node body, Sprite hand)
    {
        const float width = 700, height = 330, roadY = -13, pieceScale = 0.5f;
        var data = Data.instance;
        // Without Data the strip shows road 0 and driver 0. The road's number is an index into
        // RoadPlan.All, so it has to be 0, 1 or 2.
        var plan = RoadPlan.All()[data?.GetCurrentRoad() ?? 0];
        int driver = data?.GetCurrentCharacter() ?? 0;

        var slide = body.Box("slide", (0, 72), width, height);
        slide.Add<Clip>();
        slide.Cover("ground").Add<Image>().Colour = plan.Ground;
        // Steps of 300 * 0.5 = 150 put pieces at -360, -210, -60, 90 and 240, starting a little
        // outside the slide's left edge at -350.
        for (float x = -width / 2 - 10; x < width / 2; x += 300 * pieceScale)
            slide.Image(plan.Piece(1), x, roadY).Node.Scale = pieceScale;
        int[] flat = [5, 8];
        foreach (var (i, number) in flat.Index())
            slide.Image(plan.Piece(number), -240 + 230 * i, -140).Node.Scale = 0.9f;
        // The remainder keeps the number between 9 and LastPiece, the pieces that stand up. With
        // LastPiece 16 the six are 11, 14, 9, 12, 15 and 10; with 14 they alternate between 11 and
        // 14.
        for (int i = 0; i < 6; i++)
            slide.Image(plan.Piece(9 + (i * 3 + 2) % (plan.LastPiece - 8)), -290 + 116 * i, 88).Node.Scale = 0.62f;

        var car = slide.Image(Drivers.Pictures("car_*")[driver], -50, roadY).Named("car");
        car.Node.Scale = 1.15f;
        var head = car.Node.Image(Drivers.Animals[driver].Head(Face.Happy), -14, 4).Named("driver");
        head.Node.Scale = 0.3f;
        // The frame hangs on the body and not on the slide, whose Clip would cut off the 6 units
        // it sticks out on each side.
        body.Box("slide line", (0, 72), width + 12, height + 12).Skin("ui/picture-frame");
        return slide.Cover("hand").Add<Image>(image => image.Sprite = hand);
    }

    private static void Windows(Node hud, VisualController view, GameplayController race)
    {
        var tutorial = hud.HiddenWindow("tutorial", "Segure e solte nas curvas!", 800, 590);
        var pictures = tutorial.Node.Add<TutorialPopup>();
        pictures.images = Array.ConvertAll(["tutorial_press_1", "tutorial_press_2", "tutorial_let_go_1", "tutorial_let_go_2"], Assets.Sprite);
        (pictures.target, pictures.animationTime) = (Slide(tutorial.Body, pictures.images[0]), 1.1f);
        tutorial.Body.Button(Icon.Play, (0, -176), race.ToogleTutorial, size: 136).Named("start");
        tutorial.Body.KeyCap("espaço", (235, -176), 200);
        view.windowTutorial = tutorial.Node;

        var pause = hud.HiddenWindow("paused", "Pausa", 700, 500).Rests();
        pause.Body.Picture("menu_pause_background", (0, 85));
        pause.Body.Button(Icon.Back, (-190, -115), race.GoToOpen).Named("leave");
        // The interface's pause button calls TooglePause too, so that method has to work both
        // ways.
        pause.Body.Button(Icon.Play, (0, -115), race.TooglePause).Named("resume");
        pause.Body.Button(Icon.Map, (190, -115), race.GoToRoadSelection);
        view.windowPause = pause.Node;

        const string price = "Você perde 10 pontos.";
        view.windowGiveUp = hud.Question("give-up", "Trocar de pista?", "give_up_background", price, race.GiveUpCheck);
        view.windowRestart = hud.Question("restart", "Recomeçar a corrida?", "restart_background", price, race.RestartCheck);
        view.windowQuit = hud.QuitQuestion(race.QuitCheck);
    }
}
