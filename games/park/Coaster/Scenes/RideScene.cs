/*
 * Assembles the game scene around one BiloRollerCoasterManager, whose fields the rest of the ride
 * reads. Build makes the train first, then the camera that follows it, the scenery, the asked-for
 * picture and the photographer in front of the camera, the track blocks, and last the buttons and
 * the hint hand. The order matters where a later step uses an earlier one: the camera needs the
 * train's node, and the blocks need the photographer's state player.
 */
namespace qz003pbilo;

/// <summary>The ride: the train, the photographer who flies ahead of it, and the four pose buttons.</summary>
internal static class RideScene
{
    private const int AheadOrder = 50;

    public static readonly Grimace[] Poses = [Grimace.POSE1, Grimace.POSE2, Grimace.POSE3, Grimace.POSE4];

    public static BiloRollerCoasterManager Build(Scene scene, Node controls)
    {
        var ride = scene.Add<BiloRollerCoasterManager>();
        ride.starsRules = new(new RuleData(30, 1), new RuleData(70, 2), new RuleData(100, 3));
        (ride.cameraFX, ride.cameraAreaFX) = (Assets.Sound("sounds/shutter"), Assets.Sound("sounds/smile"));
        (ride.hitPointFX, ride.errorPointFX) = (Assets.Sound("sfx/right"), Assets.Sound("sfx/wrong"));
        Train(scene.Child("train"), ride);

        // Train has to run before this, because ride.train is null until then.
        var camera = scene.Camera.Node.Add<CameraFollowBehaviour>();
        (camera.target, camera.offset) = (ride.train.Node, new(1, 0.4f, -10));
        (camera.minX, camera.limitY) = (scene.Child("camera start", 2.2f), scene.Child("camera ceiling", 0, 7.1f));
        camera.Node.XY = new(3.2f, 0.4f);
        // Comes after the camera has its follower and starting place, as Horizon asks to be built
        // after whatever moves the camera.
        Fairground.Horizon(scene);

        // A child of the camera, so the asked-for picture and the photographer keep their place on
        // the screen while the train moves. Its z of 10 cancels the camera offset of -10.
        var ahead = camera.Node.Child("ahead", z: 10);
        ride.grimaceTargetView = ahead.Sprite("ask-1", 2.7f, 1.2f, AheadOrder);
        ride.grimaceTargetView.Node.Add<Springy>().PopsFrom = 0.2f;
        ride.grimaceTargetView.Node.Active = false;
        ride.grimacesDB = ride.Node.Add<BiloGrimacesDatabase>();
        // The number behind each Grimace picks its picture here, and in PoseButton both the
        // picture and the value given to ClickGrimace. Changing the enum's numbers would break
        // these names.
        ride.grimacesDB.grimaces = [.. Poses.Select(pose => new BiloGrimaceData(pose, Assets.Sprite($"ask-{(int)pose}")))];
        new TrackBlocks(scene, Photographer(ahead.Child("photographer", 5.1f, 1))).Stock(ride);

        foreach (var pose in Poses)
            PoseButton(controls, ride, pose);
        var show = ride.Node.Add<PoseShow>();
        (show.ride, show.hand) = (ride, controls.Hand(Gesture.Tap, (0, 0)));

        // It points down at the buttons: under them there is no room for it.
        show.hand.Node.Angle = 150;
        return ride;
    }

    private static void Train(Node parent, BiloRollerCoasterManager ride)
    {
        // Only this car gets PlayerTag and a hit circle. The board and feedback gates ignore
        // colliders without that tag, so the cars behind do not set them off again.
        var first = Carts.Cart(parent, 0);
        first.Tag = Coaster.PlayerTag;
        first.Add<HitCircle>().Radius = 0.1f;
        first.Music("sounds/wheels", autoPlay: false).Volume = 0.5f;
        first.Add<BiloMuteAccordingManager>();
        // The machine and its messenger go on the body rather than the cart, because a pose
        // searches for the puppet below the node it runs on and calls the messenger by method
        // name.
        first["body"].Add<StatePlayer>().Machine = Carts.Posing();
        first["body"].Add<BiloTrainMesseger>();
        ride.train = first.Add<BiloTrainMoveBehaviour>();
        (ride.train.curveAcceleration, ride.train.curveDeacceleration) = (0.025f, 0.04f);

        // The manager fills these places by the cars' tags.
        string[] tags = ["SideTrain", "SideTrain2"];
        ride.sidekicks = new BiloSidekickTrains[tags.Length];
        for (int i = 0; i < tags.Length; i++)
        {
            // Cart 0 is the player's, so tags[0] goes to cart 1 and tags[1] to cart 2.
            var car = Carts.Cart(parent, i + 1).Add<BiloSidekickTrains>();
            (car.Node.Tag, car.frameDelay) = (tags[i], 0);
            car.Node["body"].Add<Coupling>().car = car;
        }
    }

    private static StatePlayer Photographer(Node node)
    {
        node.Sprite("photographer", order: AheadOrder).Node.Bobbing(0.12f);
        node.Sprite("flash", -0.6f, 0.1f, AheadOrder + 1).Node.Active = false;

        // The flash comes with the shutter's sound, 0.3 s after the tap.
        var states = new StateMachine("photographer");
        states.State("waiting");
        // Key times are shares of the state's 0.7 s: the flash turns on at 0.4, which is 0.28 s,
        // is largest at 0.6 and has shrunk to nothing at the end.
        states.State("capturing", 0.7f).EnterOn("capture").Then("waiting")
            .Part("photographer").Turn(0, 0, -12, 0)
            .Part("flash").Active((0, false), (0.4f, true)).Scale((0, 0.2f), (0.4f, 0.2f), (0.6f, 0.9f), (1, 0)).Turn(0, 60);
        return node.Add<StatePlayer>(player => player.Machine = states);
    }

    private static void PoseButton(Node controls, BiloRollerCoasterManager ride, Grimace pose)
    {
        string picture = $"pose-{(int)pose}";
        // The button starts switched off, so it takes no pose until something makes it
        // interactable.
        var button = controls.PictureButton(picture, Anchor.BottomCentre, () => ride.ClickGrimace((int)pose));
        (button.Node.Tag, button.Interactable, button.DisabledTint) = (BiloRollerButton.Tag, false, new(0.86f, 0.85f, 0.9f));
        button.Feedback.RefusalSound = "sfx/tick";

        var looks = button.Node.Add<BiloRollerButton>();
        (looks.m_grimace, looks.m_image, looks.timeToReset) = (pose, button.Face!, 0.8f);
        (looks.normal, looks.right) = (Assets.Sprite(picture), Assets.Sprite($"{picture}-right"));
        looks.wrong = Assets.Sprite($"{picture}-wrong");
    }
}
