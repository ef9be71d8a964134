namespace qz032tarquela;

/// <summary>Builds the three roads, with their cars and scenery.</summary>
internal static class RoadTemplates
{
    /// <summary>The race is seen from twice the usual height.</summary>
    public const float CameraHalfHeight = 7.2f;

    public const int GroundOrder = -30;
    public const int RoadOrder = -20;
    public const int SceneryOrder = -10;
    public const int SkyOrder = 20;

    private const float NodeSpacing = 4;
    private const float StraightLength = 6;
    private const float Overlap = 0.08f;

    /// <summary>A bumped car's speed, in units a second on the road; in the verge it is a third of it.</summary>
    private const float CrawlSpeed = 1;
    private const float VergeDrag = 3;

    /// <summary>Physics steps from full throttle to none, once the finger is lifted.</summary>
    private const float LetGo = 20;

    /// <summary>Units a second: slow enough for a sharp bend. The rivals, a little slower, keep to the road.</summary>
    private const float BendSpeed = 9;

    /// <summary>A car steers fully down to a sixth of full throttle, so that it still turns while it slows.</summary>
    private const float SteeringAdjust = 6;

    /// <summary>A car is off the road once most of it is.</summary>
    private const float Verge = Circuit.HalfWidth + 0.8f;

    /// <summary>Ponds, which are piece 7, are the rarest.</summary>
    private static readonly int[] FlatPieces = [5, 5, 5, 6, 6, 6, 7, 8, 8];

    private static readonly Vector2 WorldCorner = new(46, 32);
    private static readonly Vector2 Grandstand = new(-4, 4.2f);
    private static readonly Vector2 Paddock = new(9, -10);

    /// <summary>Also sets the scene up for racing.</summary>
    public static Node[] Build(Scene scene)
    {
        Physics.Gravity = Vector2.Zero;
        scene.Camera.HalfHeight = CameraHalfHeight;
        scene.Add<FogHolder>().fogSprites = Swatches.Of("fog_1", "fog_2", "fog_3");
        return [.. RoadPlan.All().Select(Build)];
    }

    public static CharCombination[] DriversCars() =>
    [
        .. Swatches.Of(Drivers.Names("car_*")).Select((view, index) =>
            view.Node.Add<CharCombination>(car => (car.sprite, car.index) = (view, index))),
    ];

    private static Node Build(RoadPlan plan, int id)
    {
        var (root, circuit) = (Node.Template($"road-{plan.Key}"), plan.Circuit);
        var road = root.Add<Road>();
        (road.roadID, road.roadBG, road.laps) = (id, plan.Ground, plan.Laps);
        road.path = root.Child("path").Add<Path>();
        var points = circuit.Trace(NodeSpacing);
        foreach (var point in points)
            road.path.Node.Child("node", point);

        road.startingPoints = [.. new[] { 2.2f, 0, -2.2f }.Select(lane => root.Child("grid", circuit.PointAt(-2.8f, lane)))];
        road.cars =
            [CarTemplate(plan, 0, null), .. plan.RivalSpeeds.Select((speed, i) => CarTemplate(plan, i + 1, speed))];
        road.endingPlace = root.Child("paddock", circuit.Start + Paddock);
        road.spawner = ObstacleTemplates.Spawner(root, id, circuit);

        var finish = root.Child("finish", circuit.Start);
        finish.Tag = Car.FinishTag;
        finish.Add<HitBox>(line => (line.Size, line.Trigger) = (new(1, 16), true));
        finish.Sprite($"{plan.Key}_track_start", order: RoadOrder + 1);
        Verges(root, circuit);
        Warn(root.Child("bend signs"), points);
        Pave(root.Child("paving"), plan);
        Plant(root.Child("scenery"), plan, road.spawner.penguin);
        return root;
    }

    /// <param name="rivalSpeed">None for the child's car.</param>
    private static Node CarTemplate(RoadPlan plan, int id, float? rivalSpeed)
    {
        var root = Node.Template("car");
        root.Tag = Car.Tag;
        root.Add<Body>(body => (body.Drag, body.Upright) = (plan.Grip, true));
        // Round and slippery, so that the faster of two cars slides past the other.
        root.Add<HitCircle>(hull =>
        {
            hull.Radius = 1.1f;
            hull.Friction = 0;
            hull.Bounce = 0.4f;
        });

        var car = root.Add<Car>();
        (car.ID, car.AI, car.accelerating) = (id, rivalSpeed is not null, rivalSpeed is not null);
        car.maxEngineForce = (rivalSpeed ?? plan.TopSpeed) * plan.Grip;
        car.minEngineForce = CrawlSpeed * plan.Grip;
        (car.engineIncrement, car.engineDecrement) = (car.maxEngineForce / plan.RunUp, car.maxEngineForce / LetGo);
        (car.offRoadLinearDrag, car.minWaypointDistance) = (plan.Grip * VergeDrag, 5);
        (car.maxSteering, car.steeringAdjust) = (5, SteeringAdjust);
        car.picture = root.Sprite("car_tarquela");

        var show = root.Add<CarShow>();
        (show.car, show.seat) = (car, root.Child("seat"));
        show.head = show.seat.Sprite(Drivers.Animals[0].Head(Face.Normal), 0, -0.4f, order: 2);
        show.head.Node.Scale = 1.85f / show.head.Sprite!.WorldSize.Y;
        show.dizziness = show.seat.Sprite("dizzy", 0, 1.1f, order: 3).Node.Swaying(12);
        if (rivalSpeed is null)
        {
            var warning = root.Add<BendWarning>();
            (warning.car, warning.bendSpeed) = (car, BendSpeed);
            warning.marker = show.seat.Sprite("marker", 0, 1.7f, order: SkyOrder + 2).Node.Bobbing(0.1f);
            warning.sign = show.seat.Sprite("let_go", 0, 2.5f, order: SkyOrder + 3).Node.Pulsing(0.08f, 0.5f);
            warning.sign.Scale = 0.95f;
            warning.sign.Active = false;
        }

        show.dust = root.Child("exhaust", -1.5f, 0).Add<ParticleEmitter>(dust =>
        {
            (dust.Sprites, dust.Colours, dust.SortingOrder) = ([Assets.Sprite("ui/fx/puff")], [plan.Dust], -1);
            dust.Life = 0.5f;
            dust.Size = (0.5f, 0.9f);
            dust.Speed = (0.2f, 0.8f);
            dust.Box = new(0.1f, 1.2f);
        });
        show.skids = root.Child("skids", -0.9f, 0).Add<ParticleEmitter>(marks =>
        {
            (marks.Sprites, marks.Colours, marks.SortingOrder) = ([Assets.Sprite("skid")], [Colour.White], RoadOrder + 2);
            (marks.Life, marks.Size, marks.Speed) = (3, (1.3f, 1.7f), 0);
            marks.Box = new(0.2f, 1.4f);
            marks.ColourOverLife = [new(1, 1, 1, 0.6f), new(1, 1, 1, 0.45f), new(1, 1, 1, 0)];
        });
        return root;
    }

    /// <summary>The infield, and the outside, which has a slit past the start line to make it one plain polygon.</summary>
    private static void Verges(Node root, Circuit circuit)
    {
        var edge = circuit.Trace(NodeSpacing, -Verge);
        var (x, y) = (WorldCorner.X, WorldCorner.Y);
        Vector2[] outside =
            [.. edge, new(edge[^1].X, -y), new(-x, -y), new(-x, y), new(x, y), new(x, -y), new(edge[0].X, -y)];
        foreach (var points in new[] { circuit.Trace(NodeSpacing, Verge), outside })
        {
            var verge = root.Child("verge");
            verge.Tag = Car.OffRoadTag;
            verge.Add<HitPolygon>(area => (area.Points, area.Trigger) = (points, true));
        }
    }

    /// <summary>A sign on the outside of the road, a node before each sharp bend, where the sign over the car shows.</summary>
    private static void Warn(Node signs, Vector2[] path)
    {
        const float aside = Circuit.HalfWidth + 1.5f;
        var sharp = BendWarning.SharpCorners(path);
        for (int i = 0; i < path.Length; i++)
        {
            var before = path[(i - 1 + path.Length) % path.Length];
            if (!sharp[i] || sharp[(i - 1 + path.Length) % path.Length])
                continue;
            int side = Math.Sign(BendWarning.TurnAt(path, i));
            var at = before - Maths.Direction((path[i] - before).Angle + 90) * side * aside;
            signs.Sprite("bend_sign", at.X, at.Y, SceneryOrder + 2).FlipX = side < 0;
        }
    }

    private static void Pave(Node paving, RoadPlan plan)
    {
        foreach (var stretch in plan.Circuit.Stretches)
        {
            int count = stretch.Side == 0 ? Math.Max(1, (int)MathF.Round(stretch.Length / StraightLength)) : 1;
            for (int i = 0; i < count; i++)
            {
                var at = stretch.PointAt(stretch.Length * i / count);
                var piece = paving.Sprite(plan.Piece(stretch.Side == 0 ? 1 : 2), at.X, at.Y, RoadOrder);
                (piece.Node.Angle, piece.FlipY) = (stretch.Heading, stretch.Side < 0);
                // A short straight is cut from the picture: squeezed, its kerb and marks would bunch up.
                if (stretch.Side == 0 && stretch.Length < StraightLength * 0.75f)
                    (piece.Fit, piece.Size) = (Fit.Tiled, piece.Sprite!.WorldSize with { X = stretch.Length + Overlap });
                else if (stretch.Side == 0)
                    piece.Node.LocalScale = new(stretch.Length / count / StraightLength, 1, 1);
            }
        }
    }

    /// <summary>Scatters the road's scenery wherever the camera looks and no car drives, the same on every visit.</summary>
    private static void Plant(Node scenery, RoadPlan plan, Node[] penguins)
    {
        const float cell = 3.4f;
        var (dice, line, start) = (new Random(plan.LastPiece + plan.Laps), plan.Circuit.Trace(1), plan.Circuit.Start);
        var stand = start + Grandstand;
        scenery.Sprite(plan.Piece(3), stand.X, stand.Y, SceneryOrder + 1);
        for (float y = WorldCorner.Y; y > -WorldCorner.Y; y -= cell * 0.8f)
        {
            for (float x = -WorldCorner.X; x < WorldCorner.X; x += cell)
            {
                var at = new Vector2(x + dice.Between(-1, 1), y + dice.Between(-0.7f, 0.7f));
                float clearance = Clearance(at);
                bool byStand = Math.Abs(at.X - stand.X) < 7 && Math.Abs(at.Y - stand.Y - 1) < 3.5f;
                if (clearance is < 4.9f or > 15 || byStand)
                    continue;
                bool stands = Clearance(at + new Vector2(0, 2.2f)) > 4.4f && dice.NextSingle() < 0.68f
                    && Vector2.Distance(at, start + Paddock) > 6.5f
                    && !penguins.Any(penguin => Vector2.Distance(penguin.XY, at + Vector2.UnitY) < 3.4f);
                int number = stands ? dice.Next(9, plan.LastPiece + 1) : FlatPieces[dice.Next(FlatPieces.Length)];
                scenery.Sprite(plan.Piece(number), at.X, at.Y, stands ? SceneryOrder : GroundOrder).FlipX = dice.Next(2) == 0;
            }
        }

        float Clearance(Vector2 point) => line.Min(centre => Vector2.Distance(centre, point));
    }
}
