/*
 * Builds the playing scene around a PingPongGame and returns that game with its table, sides, ball
 * and displays filled in. X runs across the table and z along it, with the player at z -1.5 and
 * the opponent at 1.5. The order of the steps matters: the hud creates the control that sides and
 * ball refer to, and the table must be known before the sides are outfitted. BuildWorkbench takes
 * the finished match and adds aids to it.
 */
namespace qz010lotur;

/// <summary>The match, seen from behind the player's end. The table is two units by three, and its top is at 0.9.</summary>
internal static class MatchScene
{
    private const float TableTop = 0.9f;
    private const float HalfLength = 1.5f;
    /// <summary>
    /// The x limit given to both sides for the ball, just inside the table's half width of 1.
    /// </summary>
    private const float Reach = 0.9f;

    // From back to front.
    private const int FanOrder = -4;
    /// <summary>
    /// Behind the table's front at -1 and its top at 0, so that the table hides whatever of the
    /// opponent is below its edge.
    /// </summary>
    private const int OpponentOrder = -2;
    private const int MarksOrder = 1;
    private const int PlayerOrder = 4;
    private const int BallOrder = 5;

    /// <summary>
    /// A quarter turn about x lays an upright picture on the table.
    /// </summary>
    private static readonly Vector3 LyingFlat = new(90, 0, 0);

    public static PingPongGame Build(Scene scene)
    {
        Visit.Ensure();
        // The camera stands 1.3 behind the player's end and looks down at the table.
        var camera = scene.Camera;
        (camera.FieldOfView, camera.Node.Position, camera.Node.Angles) = (50, new(0, 2.15f, -2.8f), new(26, 0, 0));
        scene.Backdrop("halls/court");

        var match = scene.Add<PingPongGame>("Ping Pong Game");
        // First of the building steps, because Outfit and BuildBall read match.ingameControl.
        MatchHud.Build(scene, match);
        BuildTable(scene, match);
        (match._player, match._opponent) = (Player(scene, match), Opponent(scene, match));
        (match.ballOutWinSound, match.ballOutLoseSound) = (Assets.Sound("sounds/point"), Assets.Sound("sounds/miss"));

        var show = scene.Add<MatchShow>();
        // Order -1 puts the hints over the plates and pads, which are at -2.
        var hints = scene.Canvas("Hints", order: -1);
        show.target = hints.Picture("hud/target", (0, 0)).Node.Pulsing(0.08f, 0.6f);
        (show.match, show.hand) = (match, hints.Hand(Gesture.Tap, (0, 0)));
        show.hand.Node.Scale = 0.75f;
        // Needs the show to exist, as it fills in the show's ball and shadow.
        BuildBall(scene, match, show);
        show.fans =
        [
            Fan(scene, Animal.Frog, new(245, 365), 130), Fan(scene, Animal.Turtle, new(105, 280), 150),
            Fan(scene, Animal.Macaw, new(1035, 365), 130), Fan(scene, Animal.Armadillo, new(1175, 280), 150),
        ];
        return match;
    }

    /// <summary>The match with its development aids, and a ball that flies in straight lines.</summary>
    public static void BuildWorkbench(Scene scene)
    {
        var match = Build(scene);
        // With two nodes a path has only its ends, hence the straight flight. Only the count is
        // lowered; the nodes that Arc made stay.
        match.Ball.m_arcPath1.nodeCount = 2;
        match._player.Node.Add<RaycastTest>();
        var line = scene.Hud.Box("points", Anchor.TopRight.By(-240, -150), 440, 50);
        line.Title("", (0, 0), size: 34, width: 440).Named("Text");
        line.Add<ProtoUI>();
        scene.Add<PingPongCharacters>()._characters = [new(Entrant.Krolo.Key), new(Entrant.Lunja.Key), new(Entrant.Kelvu.Key)];
    }

    private static void BuildTable(Scene scene, PingPongGame match)
    {
        // The lanes are measured by the inner object's own scale, so the size goes on the outer one.
        match._table = scene.Child("table", 0, TableTop);
        match._table.LocalScale = new(2, 1, 2 * HalfLength);
        var table = match._table.Child("Table");
        table.Tag = Ball.TableTag;
        table.Add<BoxHull>().Size = new(1.05f, 0.1f, 1);
        // Sets the scale in world terms, since the outer object's uneven 2 by 1 by 3 would
        // otherwise stretch the net.
        table.Sprite("table/net", order: BallOrder).Named("Net").Node.WorldScale = new(0.4f, 0.4f, 1);
        scene.Add<TableSetup>()._table = table;

        Flat(scene, "table/top", new(0, TableTop, 0), 0.25f, order: 0);
        var front = scene.Sprite("table/front", order: -1).Node;
        (front.Position, front.Scale) = (new(0, TableTop, -HalfLength), 0.25f);
        // Lane centres fall at x -0.75, -0.25, 0.25 and 0.75, each lane 0.5 wide, and at z -0.75,
        // the middle of the player's half.
        match.tableLanes = new Node[4];
        for (int i = 0; i < 4; i++)
            match.tableLanes[i] = Flat(scene, "table/lane", new(0.5f * (i - 1.5f), TableTop, -0.75f), 0.25f, MarksOrder).Node;

        // Nothing else ends a rally, and a ball that nobody returns soars in the end: hence their size, and the ceiling.
        DeadZone("Dead Zone Opponent", new(0, 0, 22.1f));
        DeadZone("Dead Zone Player", new(0, 0, -21.95f));
        DeadZone("Dead Zone Ceiling", new(0, 24, 0));
    }

    /// <summary>
    /// A cube with edges of 40 reaches 20 from its middle. The near faces therefore lie at z 2.1,
    /// 0.6 past the opponent's end, at z -1.95, 0.45 behind the player's, and at height 4 overhead.
    /// Moving a middle moves the face by as much.
    /// </summary>
    private static void DeadZone(string name, Vector3 middle)
    {
        var zone = new Node(name) { Position = middle, Tag = Ball.DeadZoneTag };
        zone.Add<BoxHull>().Size = new Vector3(40);
    }

    private static SpriteView Flat(Scene scene, string picture, Vector3 place, float scale, int order)
    {
        var view = scene.Sprite(picture, order: order);
        (view.Node.Position, view.Node.Angles, view.Node.Scale) = (place, LyingFlat, scale);
        return view;
    }

    /// <summary>
    /// The paddle starts in the second lane, which spans x -0.5 to 0. Its hull of 0.72 covers -0.61
    /// to 0.11, so it overlaps each neighbour by 0.11.
    /// </summary>
    private static GameCharacterPlayer Player(Scene scene, PingPongGame match)
    {
        var player = scene.Child("Player", 0, 0, -HalfLength).Add<GameCharacterPlayer>();
        player._characterSpeed = 0.11f;

        // Wider than its lane, so that a ball on the line between two is returned from either.
        var look = Outfit(scene, match, player, new(-0.25f, GameCharacterPlayer.PaddleHeight, 0), width: 0.72f);
        Dress(look, height: 0.58f, new(0.28f, 0.42f), "bat-red", PlayerOrder);
        look.changesSides = true;
        look.figure.Shadow.Enabled = false;
        return player;
    }

    private static GameCharacterOpponent Opponent(Scene scene, PingPongGame match)
    {
        // Level with the point that it faces, so that it never tips.
        var opponent = scene.Child("Opponent", 0, TableTop, HalfLength).Add<GameCharacterOpponent>();
        // The half turn makes the opponent face the player and also mirrors its own x: the
        // paddle's local -0.5 lies at 0.5 in the world. Its height has TableTop taken off because
        // this node already stands that high, which leaves both paddles level.
        opponent.Node.Angles = new(0, 180, 0);
        opponent.allPositions = new(new(-9, -0.5f), new(-0.5f, 0), new(0, 0.5f));
        (opponent._characterSpeed, opponent.minDistanceXToFail) = (1.15f, 0.1f);
        // The smaller the chance, the harder the opponent: KROLO is the easiest and LUNJA the
        // hardest.
        opponent.kroloFailChance = 0.42f;
        opponent.kelvuFailChance = 0.3f;
        opponent.lunjaFailChance = 0.2f;

        // Narrow, or it would return the balls that it misjudges.
        var look = Outfit(scene, match, opponent, new(-0.5f, GameCharacterPlayer.PaddleHeight - TableTop, 0), width: 0.16f);
        Dress(look, height: 1.1f, new(0.52f, 0.56f), "bat-blue", OpponentOrder);
        return opponent;
    }

    /// <summary>
    /// Gives either side what both need: a tagged paddle with a hull, the ball's limits and an
    /// animation holder for each of the cast. The look is a separate object that follows the paddle
    /// and turns to the camera, so the opponent's half turn is not passed on to the figure. The
    /// caller must still Dress the look that is returned.
    /// </summary>
    private static Athlete Outfit(Scene scene, PingPongGame match, GameCharacter side, Vector3 paddlePlace, float width)
    {
        var paddle = side.Node.Child("Paddle");
        (paddle.LocalPosition, paddle.Tag) = (paddlePlace, Ball.PaddleTag);
        paddle.Add<BoxHull>().Size = new(width, 1.6f, 0.12f);
        (side._table, side.GameController) = (match.Table, match.ingameControl.Node);
        (side.minBallX, side.maxBallX) = (scene.Child("least x", -Reach), scene.Child("most x", Reach));
        (side.animatorHolder_1, side.animatorHolder_2) = (Holder(Entrant.Krolo), Holder(Entrant.Lunja));
        side.animatorHolder_3 = Holder(Entrant.Kelvu);

        var look = scene.Child($"{side.Node.Name} look");
        look.Add<FollowObject>().target = paddle;
        look.Add<LookAt>().m_Camera = scene.Camera.Node;
        side.m_animator = look.Add<StatePlayer>();
        return look.Add<Athlete>();

        static StatePlayer Holder(Entrant entrant) => Node.Template(entrant.Key).Animated(Athlete.Animations(entrant.Animal));
    }

    /// <summary>
    /// The look's origin is the paddle, so the puppet is set back by feetToBat to bring the bat
    /// there. For the player, the feet land 0.28 to the side of the paddle and 0.42 below it.
    /// </summary>
    private static void Dress(Athlete look, float height, Vector2 feetToBat, string bat, int order)
    {
        look.figure = Athlete.Equip(look.Node.Puppet(Animal.Capybara, height, -feetToBat, order), bat);
        look.reach = feetToBat.X;
    }

    private static void BuildBall(Scene scene, PingPongGame match, MatchShow show)
    {
        var ball = match._ball = scene.Add<Ball>();
        ball.Node.Add<BallHull>();
        (ball._initialSpeed, ball.GameController) = (Visit.FirstRound.initialSpeed, match.ingameControl.Node);
        (ball.m_arcPath1, ball.m_arcPath2) = (Arc(4), Arc(3));
        ball.soundEffect = ball.Node.Add<SoundSource>();
        (ball.hitSoundsSOURCE, ball.hitSounds) = ([null], [Assets.Sound("sounds/hit"), Assets.Sound("sounds/hit-low")]);
        (ball.bounceSoundsSOURCE, ball.bounceSounds) = ([ball.Node.Cue("sfx/ping")], [Assets.Sound("sfx/ping")]);

        // Drawn larger than it is, to be easy to follow at the far end.
        show.ballView = ball.Node.Sprite("ball", order: BallOrder);
        (show.ballView.FacesCamera, show.ballView.Size) = (true, new Vector2(2));
        show.ballShadow = Flat(scene, "table/shadow", new(0, TableTop, 0), 0.15f, MarksOrder + 1);
        ball.shadowObject = show.ballShadow.Node;
        // With its height locked, the shadow follows the ball in x and z but stays on the table.
        ball.shadowObject.Add<FollowObject>(follower => (follower.target, follower.lock_posY) = (ball.Node, true));

        // The nodes all start at the origin and only reserve the path's places.
        PathNodes Arc(int count) =>
            scene.Child("arc").Add<PathNodes>(arc => (arc.nodes, arc.nodeCount) = ([.. new Vector3[count]], count));
    }

    /// <summary>An onlooker, placed and measured in pixels to suit the backdrop.</summary>
    private static Puppet Fan(Scene scene, Animal animal, Vector2 feet, float height)
    {
        // Feet and height come in pixels and are converted for this one distance from the camera.
        // Both conversions must use the same distance, or a fan 130 pixels tall would come out at
        // another size.
        const float Distance = 5;
        var camera = scene.Camera;
        var fan = scene.Puppet(animal, height / camera.PixelsPerUnit(Distance), order: FanOrder);
        (fan.Node.Position, fan.Node.Rotation) = (camera.ToWorld(feet, Distance), camera.Node.Rotation);
        fan.FacesLeft = feet.X > Screen.Centre.X;
        fan.Pose = Pose.Wave;
        fan.Hold(Assets.Sprite("pennant")).Node.Angle = 140;
        return fan;
    }
}
