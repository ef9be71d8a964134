/*
 * Supplies what the shared ride screens need for this ride: its texts, its vehicles, its own
 * component types and two more scenes. Register adds the start screen, which shows the best
 * scores, and the game scene, where the controls come first, the arena is built on them, and the
 * manager then gets its HUD labels and character data. The Add methods let the shared code create
 * this ride's components while it knows only their generic bases.
 */
namespace qz004sukor;

/// <summary>The bumper cars' screens.</summary>
internal sealed class BumperScreens : RideScreens<Bumper>
{
    protected override string Title => "Bate-Bate";

    protected override Animal Hero => Animal.Jaguar;

    protected override (string, string) Lines =>
        ("O carrinho vermelho é o seu. Cada batida vale pontos!", "Segure as setas para virar e acerte os carrinhos!");

    /// <summary>
    /// The ride's CutsceneController names the same scene as its destination, so the two have to
    /// change together.
    /// </summary>
    protected override string AfterStory => Bumper.SelectGame;

    protected override int FairTrack => SoundControllerHelper.FairTrack;

    protected override int RideTrack => SoundControllerHelper.RideTrack;

    public override void Register(Registry registry)
    {
        base.Register(registry);
        registry.Scene(Bumper.SelectGame, BuildStart);
        registry.Scene(Bumper.Game, scene =>
        {
            // The arena hangs its steering halves on this node and gives the component to each
            // car, so it has to exist before Build runs.
            var controls = scene.Hud.Cover("controls").Add<MinigameInterfaceController>();
            var game = new ArenaScene(scene, controls).Build();
            (game.m_textPointDisplay, game.timeText) = RideHud(scene, controls);
            game.characterData = Character<CharacterDetailsData>(scene);
        });
    }

    /// <summary>
    /// Without a type argument the name means the ride's own sealed class, which derives from the
    /// generic return type. The Add methods below rely on the same rule.
    /// </summary>
    protected override SceneTransitionController<Bumper> AddFlow(Node node) => node.Add<SceneTransitionController>();

    protected override StartBGMusic<Bumper> AddMusic(Node node) => node.Add<StartBGMusic>();

    protected override ToggleExtenderBehaviour<Bumper> AddToggle(Node node) => node.Add<ToggleExtenderBehaviour>();

    protected override CutsceneController<Bumper> AddCutscenes(Node node) => node.Add<CutsceneController>();

    protected override PopupController<Bumper> AddPopups(Node node) => node.Add<PopupController>();

    protected override FinalScorePopup<Bumper> AddFinalScore(Node node) => node.Add<FinalScorePopup>();

    protected override SimplePopup AddPopup(Node node, bool isPause) => node.Add<SimplePopup>();

    /// <summary>
    /// The pairing must agree with the numbers in SoundControllerHelper: track 3 reads audio3 and
    /// track 5 reads audio5. Swapped here, the fair would get the ride's music.
    /// </summary>
    protected override SoundControllerHelper<Bumper> AddSound(Node node, SoundSource fairTrack, SoundSource rideTrack) =>
        node.Add<SoundControllerHelper>(sound => (sound.audio3, sound.audio5) = (fairTrack, rideTrack));

    protected override void DressOpen(Scene scene)
    {
        scene.Backdrop("place");
        Vehicles(scene.Hud.Child("vehicles", 0, -200));
    }

    /// <summary>Two cars that bump, over and over.</summary>
    protected override void Vehicles(Node parent)
    {
        Dodgem(parent, Hero, "red", -170);
        Dodgem(parent, Animal.Frog, "blue", 170);
        parent.Picture("ui/fx/bang", (0, 70), 130).Named("bang");

        var states = new StateMachine("bump");
        // The loop begins and ends at the crash. Of its 1.6 seconds, the bang peaks at 0.13 and is
        // gone by 0.64, the cars are furthest apart from 0.8 to 1.2, and they are back together at
        // 1.6.
        states.State("bumping", 1.6f).Loop()
            .Part("bang").Scale((0, 0.6f), (0.08f, 1.2f), (0.4f, 0), (0.97f, 0), (1, 0.6f))
            .Part("red").Ease(Ease.OutCubic).X((0, 0), (0.5f, -130), (0.75f, -130), (1, 0)).Turn(0, 6, 0, 0, 0, 0)
            .Part("blue").X((0, 0), (0.5f, 130), (0.75f, 130), (1, 0)).Turn(0, -6, 0, 0, 0, 0);
        parent.Add<StatePlayer>().Machine = states;
    }

    protected override void Demonstrate(Node parent)
    {
        parent.Picture("steer-left", (-300, -10));
        parent.Picture("steer-right", (300, -10));
        parent.Picture("car-blue", (115, -45), 190).Node.Angle = 160;
        parent.Picture(Animal.Frog.Head(Face.Surprised), (122, -15), 120);
        parent.Picture("car-red", (-85, -60), 190).Node.Swaying(25, 2.2f);
        parent.Picture(Hero.Head(Face.Happy), (-95, -30), 120);
        parent.Picture("ui/fx/bang", (15, -50), 90).Node.Pulsing(0.2f);
        parent.Hand(Gesture.Hold, (-280, -35));

        // These names must match the sprites that ArenaScene gives its prizes, which are built
        // from the power-up types.
        string[] prizes = ["power-speed", "power-score", "power-time"];
        for (int i = 0; i < prizes.Length; i++)
            parent.Picture(prizes[i], Spot.InGrid(i, prizes.Length, prizes.Length, 110, 0, 110), 96);
    }

    private static void Dodgem(Node parent, Animal driver, string paint, float x)
    {
        var car = parent.Child(paint, x);
        // A car on the right is mirrored, so that the two face each other.
        car.LocalScale = new(x > 0 ? -1 : 1, 1, 1);
        car.Picture($"dodgem-seat-{paint}", (0, 150));
        car.Puppet(driver, 250, new(-28, 62)).Pose = Pose.Drive;
        car.Picture($"dodgem-{paint}", (0, 70));
    }

    /// <summary>The start screen, with the park's best scores.</summary>
    private void BuildStart(Scene scene)
    {
        scene.Backdrop("place");
        var board = scene.Hud.Box("records", (0, 15), 680, 400).Skin("ui/window", Palette.Violet).Node;
        board.Ribbon("Seus recordes", (0, 195));
        // The view needs both labels, because it also shows the roller coaster's best score beside
        // this ride's.
        var ranking = board.Add<Ranking>();
        ranking.bumperText = Record(board, Title, "record-bumper", -155);
        ranking.rollerText = Record(board, "Montanha-Russa", "record-roller", 155);
        scene.Puppet(Hero, 2.7f, new(-4.8f, -2.7f)).Pose = Pose.Cheer;
        scene.Puppet(Animal.Frog, 2.4f, new(4.8f, -2.7f)).FacesLeft = true;
        PlayButton(scene, Menu(scene), Bumper.Game);
    }

    private static Label Record(Node board, string ride, string picture, float x)
    {
        board.Picture(picture, (x, 55), 200);
        board.Text(ride, (x, -50), 30, width: 280, lines: 1);
        return board.Counter(Icon.Trophy, (x, -115), width: 250).Text;
    }
}
