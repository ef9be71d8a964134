/*
 * Builds the playing field of one ride and returns its manager. Build is the entry and the other
 * methods are its steps: each makes nodes, gives them components and wires those to one another.
 * The player's car must come before the power-ups and the manager, which both take it. State
 * machines find their parts by node name, so names such as seat, shell and lights have to match
 * the states that animate them. The caller still has to give the returned manager its HUD labels
 * and character data.
 */
namespace qz004sukor;

/// <summary>The arena, seen from above: four cars, the power-ups and the two halves of the screen that steer.</summary>
internal sealed class ArenaScene(Scene scene, MinigameInterfaceController controls)
{
    private const float CarRadius = 0.56f;
    /// <summary>
    /// Anchors the drawing order around a car: halo 7, smoke 8, flames and prizes 9, shell 10,
    /// pointer 11. Texts, sparks and dizzy stars hang from TextOrder instead, at 298 to 300.
    /// </summary>
    private const int CarOrder = 10;
    private const int TextOrder = 300;

    // Longer than a trip across the floor: with less, bumps would win time faster than the clock loses it.
    private const float DizzyTime = 5;

    private static readonly Colour Dull = new(0.75f, 0.75f, 0.82f);
    /// <summary>
    /// The floor is 9.7 by 4.75. Walls and the rivals' bounds follow these corners, but the start
    /// and power-up places are fixed points that must be kept inside by hand.
    /// </summary>
    private static readonly Area Floor = Area.Between(new(-4.85f, -3.15f), new(4.85f, 1.6f));

    private static readonly (Animal Driver, string Paint)[] Rivals =
        [(Animal.Frog, "blue"), (Animal.Capybara, "green"), (Animal.Toucan, "yellow")];

    public BumperCarManager Build()
    {
        scene.Backdrop("arena");
        scene.Puppet(Animal.Turtle, 1.25f, new(-5.75f, -0.9f)).Pose = Pose.Cheer;
        scene.Puppet(Animal.Sloth, 1.25f, new(5.75f, -0.9f)).Pose = Pose.Dance;
        // Seen from above, down the screen is only another direction on the floor, so any pull
        // would drag the cars to the lower wall.
        Physics.Gravity = Vector2.Zero;
        Walls();

        var player = Player();
        // The negative growth pulls the rivals' bounds in from the walls. All the rivals share the
        // same two marker nodes, so moving a marker changes the bounds for each of them.
        var roaming = Floor.Grown(-0.6f);
        var (min, max) = (scene.Child("roaming min", roaming.Min), scene.Child("roaming max", roaming.Max));
        foreach (var (driver, paint) in Rivals)
            Rival(driver, paint, min, max);
        Powerups(player);

        var game = scene.Add<BumperCarManager>();
        (game.carPlayer, game.minHitsToMaxStars, game.startSound) = (player, 16, Assets.Sound("sounds/start"));
        game.starsRules = new(new RuleData(0, 0), new RuleData(49, 1), new RuleData(99, 2), new RuleData(100, 3));
        game.rootStartIAPositions = Places("starts", (-3.4f, 0.4f), (-3, -2), (3.4f, 0.4f), (3, -2));
        (game.left_button, player.tutorialArrowLeft) =
            Steering("left", -1, controls.OnLeftDown, controls.OnLeftUp, controls.OnLeftClick);
        (game.right_button, player.tutorialArrowRight) =
            Steering("right", 1, controls.OnRightDown, controls.OnRightUp, controls.OnRightClick);
        (controls.left_button, controls.right_button) = (game.left_button, game.right_button);
        StartLights(game);
        return game;
    }

    /// <summary>
    /// Places the emitter behind the car, whose front is towards positive x. The picture also names
    /// the node, so a rival's puff and sparkle stay separate children. With AutoPlay off, it waits
    /// to be started.
    /// </summary>
    private static ParticleEmitter Smoke(Node car, string picture, Colour colour, float rate, float size)
    {
        var node = car.Child(picture, -0.65f);
        node.Add<StillAtRest>();
        return node.Add<ParticleEmitter>(smoke =>
        {
            (smoke.Sprites, smoke.Colours, smoke.SortingOrder) = ([Assets.Sprite($"ui/fx/{picture}")], [colour], CarOrder - 2);
            smoke.Rate = rate;
            smoke.Size = size;
            smoke.Speed = (0.1f, 0.4f);
            smoke.Life = 0.6f;
            smoke.AutoPlay = false;
        });
    }

    private static Label FloatingText(Node canvas, Colour colour, float size)
    {
        var label = canvas.Title("", (0, 0), size, colour, width: 320);
        label.Node.Active = false;
        return label;
    }

    /// <summary>
    /// The type's name in lower case names the node and then completes the sprite's name: SPEED
    /// gives speed and power-speed. The invariant form matters, since under a Turkish culture TIME
    /// would get a dotless i and miss its sprite.
    /// </summary>
    private static Node Prize(Node shelf, Powerup.Type type, float modifier, string sound)
    {
        var prize = shelf.Child($"{type}".ToLowerInvariant()).Add<PowerupBehaviour>();
        (prize.myPowerup, prize.soundToPlay, prize.timeToDestroy) = (new(type, modifier), Assets.Sound(sound), 7);
        prize.Node.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (0.55f, true));
        prize.Node.Sprite($"power-{prize.Node.Name}", order: CarOrder - 1).Node.Bobbing(0.08f, 1)
            .Add<Springy>().PopsFrom = 0.1f;
        prize.destroyParticle = prize.Node.Child("sparks").Add<ParticleEmitter>(sparks =>
        {
            (sparks.Sprites, sparks.Colours) = ([Assets.Sprite("ui/fx/star")], [Palette.Sun, Colour.White]);
            sparks.Burst = 14;
            sparks.Speed = (2, 4);
            sparks.Life = 0.6f;
            sparks.AutoPlay = false;
            sparks.SortingOrder = TextOrder - 1;
        });
        return prize.Node;
    }

    private Node Places(string name, params (float X, float Y)[] places)
    {
        var root = scene.Child(name);
        foreach (var (x, y) in places)
            root.Child("place", x, y);
        return root;
    }

    /// <summary>Slippery, and cut across the corners, so that a car which is not steered slides along them.</summary>
    private void Walls()
    {
        var walls = scene.Child("walls", Floor.Centre);
        // Positions are relative to the floor's centre. Half the floor is (4.85, 2.375), so a wall
        // 2 thick centred at 3.375 has its inner face exactly on the edge. The lengths 14 and 9
        // overshoot the floor, so the walls overlap outside its corners.
        var half = Floor.Size / 2;
        foreach (int side in new[] { -1, 1 })
        {
            Wall(new(0, side * (half.Y + 1)), new(14, 2), 0);
            Wall(new(side * (half.X + 1), 0), new(2, 9), 0);
            // A 0.8 square turned by 45 degrees on the corner itself leaves a slanted face 0.4
            // away from it, which takes about 0.57 off each wall.
            Wall(new(side * half.X, half.Y), new(0.8f), 45);
            Wall(new(side * half.X, -half.Y), new(0.8f), 45);
        }

        void Wall(Vector2 at, Vector2 size, float angle) =>
            walls.Child("wall", at).Add<HitBox>(box => (box.Size, box.Friction) = (size, 0)).Node.Angle = angle;
    }

    /// <summary>
    /// Makes what the player's car and the rivals have in common; Player and Rival then add their
    /// own controllers. Each car is made at the same point, (0, -1), while the start places go to
    /// the manager. Rival looks up seat and shell by name.
    /// </summary>
    private CarBehaviour Car(Animal driver, string paint, string tag, float speed, float turning)
    {
        var node = scene.Child($"{paint} car", 0, -1);
        (node.Tag, node.Scale) = (tag, 1.12f);
        node.Add<Body>().Upright = true;
        node.Add<HitCircle>(circle => (circle.Radius, circle.Friction) = (CarRadius, 0));
        node.Sprite($"car-{paint}", order: CarOrder).Named("shell");

        var seat = node.Child("seat", -0.1f);
        seat.Add<StayStill>();
        var puppet = seat.Puppet(driver, 1, new(0, -0.2f));
        (puppet.Pose, puppet.Shadow.Enabled) = (Pose.Drive, false);

        var car = node.Add<CarBehaviour>();
        (car.controller, car.moveVelocity, car.rotateVelocity) = (controls, speed, turning);
        car.velocityUpSpeed = 2.5f;
        car.velocityDownSpeed = 2.2f;
        car.hitFX = Assets.Sound("sfx/bump");
        (car.mySound, car.effect) = (node.Music("sounds/motor", autoPlay: false), Smoke(node, "puff", Colour.White, 5, 0.3f));
        node.Add<MuteAccordingManager>();
        node.Add<CarShow>().driver = puppet;
        return car;
    }

    private PlayerCarController Player()
    {
        var car = Car(Animal.Jaguar, "red", Bumper.PlayerTag, speed: 2.1f, turning: 170);
        car.Node.Sprite("halo", order: CarOrder - 3);
        car.Node.Sprite("pointer", 1, 0, CarOrder + 1);
        car.Get<CarShow>().flames = car.Node.Sprite("flames", -0.6f, 0, CarOrder - 1).Node.Pulsing(0.2f, 0.15f);

        var states = new StateMachine("player's car");
        states.State(PlayerCarController.DrivingState, 0.6f).Loop()
            .Part("pointer").X(0, 0.12f, 0).Part("halo").Scale(1, 1.06f, 1);
        car.Node.Add<StatePlayer>().Machine = states;

        var texts = scene.Canvas("floating texts", CanvasMode.Camera, TextOrder);
        texts.Add<CanvasCameraPicker>();
        var player = car.Node.Add<PlayerCarController>();
        (player.m_cart, player.textHitPointsEffect) = (car, FloatingText(texts, Palette.Sun, 42));
        player.textHitTimeEffect = FloatingText(texts, Colour.White, 32);
        return player;
    }

    private void Rival(Animal driver, string paint, Node min, Node max)
    {
        var car = Car(driver, paint, Bumper.KartTag, speed: 1.3f, turning: 2);
        var stars = car.Node["seat"].Sprite("dizzy", 0, 0.8f, TextOrder - 2).Node.Swaying(14, 0.6f);
        stars.Active = false;

        var states = new StateMachine("rival");
        // The enable and disable triggers switch between the two states. The driver's face is set
        // on entry and not as an animated part, so driving must undo the face that dizzy gave.
        // Both need a puppet below the car.
        states.State("driving").Loop().EnterOn("enable").OnEnter(node => node.FindBelow<Puppet>()!.Face = null);
        states.State("dizzy", 0.8f).Loop().EnterOn("disable").OnEnter(node => node.FindBelow<Puppet>()!.Face = Face.Surprised)
            .Part("seat/dizzy").Active(true).Part("shell").Tint(Dull, Dull).Turn(0, 6, -6, 0);
        car.Node.Add<StatePlayer>().Machine = states;
        car.Node.Add<AnimatorAutomaticPause>();

        var rival = car.Node.GoesOnAtRest("rival cars").Add<SimpleAICarBehaviour>();
        rival.controller = controls;
        rival.m_kart = car;
        rival.min = min;
        rival.max = max;
        (rival.timeToEnableAgain, rival.trail) = (DizzyTime, Smoke(car.Node, "sparkle", Palette.Sun, 6, 0.4f));
    }

    private void Powerups(PlayerCarController player)
    {
        // The inactive shelf keeps the templates themselves out of sight and out of collisions.
        var shelf = scene.Child("power-up templates");
        shelf.Active = false;
        var manager = Places("power-ups", (-3.4f, 0.3f), (0, 0.6f), (3.4f, 0.3f), (-3.2f, -2.1f), (0, -2.3f), (3.2f, -2.1f))
            .Add<PowerupManager>();
        manager.player = player;
        manager.minTimeToSpawn = 4;
        manager.maxTimeToSpawn = 7;
        manager.powerups =
        [
            Prize(shelf, Powerup.Type.SPEED, 1.6f, "sfx/boost"),
            Prize(shelf, Powerup.Type.SCORE, 100, "sfx/coin"),
            Prize(shelf, Powerup.Type.TIME, 3, "sfx/power-up"),
        ];
    }

    /// <summary>
    /// Side is -1 for left and 1 for right, and mirrors the sideways offsets and angles. The centre
    /// lies a quarter of the screen from the middle: on a width of 1280 that is 320, so a half 640
    /// wide reaches from the middle to the edge. Name is also the trigger that sets the tutorial
    /// arrow pointing.
    /// </summary>
    private (Node Button, StatePlayer Arrow) Steering(string name, int side, Action down, Action up, Action click)
    {
        var button = controls.Node.Box(name, (side * Screen.Width / 4, 0), 0, Screen.Height).AsButton(click);
        button.Node.Add<ButtonHalfScreenSetup>().setWidth = true;
        button.Node.Add<Image>();
        button.Face = button.Feedback.Face.Node.Picture($"steer-{name}", (side * 242, -270));
        button.Pressed += down;
        button.Released += up;

        var arrow = button.Node.Element("tutorial", side * 242, -270);
        arrow.Picture($"turn-{name}", (-side * 20, 120)).Named("arrow");
        var hand = arrow.Hand(Gesture.Hold, (-side * 35, 5)).Node;
        (hand.Angle, hand.LocalScale) = (-side * 70, new(-side * 0.8f, 0.8f, 1));
        var states = new StateMachine("tutorial arrow");
        states.State("waiting").On(name, "pointing");
        states.State("pointing", 1).Loop().Part("arrow").Turn(side * 15, -side * 20, side * 15);
        return (button.Node, arrow.Add<StatePlayer>(player => player.Machine = states));
    }

    private void StartLights(BumperCarManager game)
    {
        var signal = controls.Node.Element("start signal", 0, 110);
        signal.Picture("lights-0", (0, 0)).Named("lights").Node.Active = false;

        // The green comes as the signal's time runs out.
        var states = new StateMachine("start signal");
        states.State("off").On("go", "counting");
        // Three pictures share one and a half times the signal's time, so each lasts half of it.
        // For a signal of 3 the state lasts 4.5, and the third picture comes at 3.
        states.State("counting", BumperCarManager.StartSignalTime * 1.5f).Then("off")
            .Part("lights").Active(true).Pictures("lights-0", "lights-1", "lights-2")
            .Scale((0, 0.5f), (0.1f, 1), (0.88f, 1), (1, 0));
        var lights = signal.Add<StatePlayer>(player => player.Machine = states);
        game.Signalled += () => lights.Trigger("go");
    }
}
