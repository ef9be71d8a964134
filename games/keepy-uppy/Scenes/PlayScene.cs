namespace qz002quelt;

/// <summary>The pitch: five lanes in front of a goal, with the neighbours looking on.</summary>
internal static class PlayScene
{
    /// <summary>Gives arcs of two seconds at first, and of just over one at top speed.</summary>
    private const float PhysicsStep = 0.02f;

    // From the top down. Arcs end at -2.561 or -2.6, between the lanes and the foot, so a shot takes the ball before the foot
    // can. A step there is 0.3 at most: the ball cannot skip the foot, and has left it by the time it meets the ground.
    private const float LaneHeight = -2.55f;
    private const float FootTop = -2.7f;
    private const float FootThickness = 0.32f;
    private const float GroundTop = -3.14f;
    private const float BallReach = 0.05f;

    /// <summary>Generous, so that a last-moment move still saves the ball, but narrower than a lane.</summary>
    private const float FootWidth = 1.7f;
    private const float StandingHeight = -3.2f;
    private const float GoalLine = -0.7f;

    public static void Build(Scene scene)
    {
        Time.PhysicsStep = PhysicsStep;
        scene.Camera.Node.Y = -0.35f;
        GameController? game = null;
        var frame = new Frame(scene, "pitch", () => game?.gameState is not (GameStates.GameOver or GameStates.Restarting));
        scene.Sprite("cloud", -3, 2.3f, order: -2).Node.Drifting(0.14f);
        scene.Sprite("cloud", 3.4f, 2.6f, order: -2).Node.Drifting(0.08f).Scale = 0.7f;

        game = scene.Add<GameController>();
        string[] laneNames = ["point02", "point01", "point0", "point1", "point2"];
        Node[] lanes = [.. laneNames.Select((name, i) => scene.Child(name, (i - 2) * OnLanes.LaneWidth, LaneHeight))];
        var ball = BuildBall(scene, lanes);
        ball.soundKick = frame.Cue("sfx/kick");
        game.ulbek = BuildFigure(scene, lanes, GameInfo.Ulbek);
        game.mardela = BuildFigure(scene, lanes, GameInfo.Mardela);
        Trigger(scene.Child("ground", 0, GroundTop - 1), Ball.GroundTag, new(14, 2));

        var show = scene.Add<MatchShow>();
        (show.game, show.ball) = (game, ball);
        BuildSurroundings(scene, show);
        PlayHud.Build(scene, frame, game, show);
    }

    private static Ball BuildBall(Scene scene, Node[] lanes)
    {
        var node = scene.Sprite("ball", 0, Ball.StartHeight, Ball.PlayOrder).Node;
        (node.Tag, node.Scale) = (Ball.Tag, Ball.FullScale);
        node.Add<Body>().Kinematic = true;
        node.Add<HitCircle>(core => (core.Radius, core.Trigger) = (BallReach / Ball.FullScale, true));

        var ball = Link(node.Add<Ball>(), lanes);
        ball.shadow = node.Sprite("ball-shading", order: Ball.PlayOrder + 1).Node;
        ball.indicator = scene.Child("indicator", 0, StandingHeight - 0.05f);
        ball.indicator.Sprite("marker", order: 2).Node.Pulsing();
        ball.indicator.Sprite("marker-arrow", 0, 0.5f, order: 2).Node.Bobbing(0.08f, 0.7f);
        (ball.goal_point_1, ball.goal_point_2) = (Spot(-1.6f, 1.25f), Spot(-1.4f, 0.4f));
        (ball.goal_point_3, ball.goal_point_4, ball.goal_point_5) = (Spot(0.85f, 1.2f), Spot(1.4f, 0.4f), Spot(1.6f, 1.25f));
        return ball;

        Node Spot(float x, float height) => scene.Child("goal spot", x, GoalLine + height);
    }

    private static Player BuildFigure(Scene scene, Node[] lanes, int index)
    {
        bool isUlbek = index == GameInfo.Ulbek;
        var node = scene.Child(isUlbek ? "Ulbek" : "Mardela", 0, StandingHeight);
        node.Tag = Player.Tag;
        node.Footballer(index, 2.4f, new(-Footballers.StandOff, 0), order: 3);
        Trigger(node.Child("foot", 0, FootTop - FootThickness / 2 - StandingHeight), Ball.FootTag, new(FootWidth, FootThickness));

        var figure = Link(node.Add<Player>(), lanes);
        figure.Ulbek = isUlbek;
        figure.start_point = scene.Child("start point", 0, StandingHeight);
        figure.high_point = scene.Child("high point", 0, Ball.StartHeight);
        node.Add<StatePlayer>().Machine = Footballers.Machine(figure.Moves);
        return figure;
    }

    private static void BuildSurroundings(Scene scene, MatchShow show)
    {
        // A ball in the net is drawn between the net and the posts.
        show.net = scene.Sprite("goal-net", 0, GoalLine, Ball.NetOrder - 2).Node;
        show.keeper = scene.Puppet(Animal.Sloth, 1.2f, new(0, GoalLine - 0.03f), Ball.NetOrder - 1);
        scene.Sprite("goal-posts", 0, GoalLine, Ball.NetOrder + 2).Node.Position += Vector3.UnitZ;
        show.crowd =
            [Fan(Animal.Capybara, -4.05f), Fan(Animal.Tamarin, 3.1f), Fan(Animal.Toucan, -3.1f), Fan(Animal.Frog, 4.05f)];

        Puppet Fan(Animal animal, float x)
        {
            var fan = scene.Puppet(animal, 1.05f, new(x, -0.2f));
            fan.FacesLeft = x > 0;
            return fan;
        }
    }

    private static T Link<T>(T mover, Node[] lanes) where T : OnLanes
    {
        (mover.point02, mover.point01, mover.point0) = (lanes[0], lanes[1], lanes[2]);
        (mover.point1, mover.point2) = (lanes[3], lanes[4]);
        return mover;
    }

    private static void Trigger(Node node, string tag, Vector2 size)
    {
        node.Tag = tag;
        node.Add<HitBox>(box => (box.Size, box.Trigger) = (size, true));
    }
}
