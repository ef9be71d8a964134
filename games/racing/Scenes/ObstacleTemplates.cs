/*
 * Assembles a road's hazards in code and hands them to its SpawnerController. Bats, fog and
 * snowballs are made as templates for copying, while penguins are set beside the track at once.
 * The state machines of the bat and the penguin are built apart, for the asset registry, and
 * fetched back by name, so they must be registered before a road with those animals is built.
 */
namespace qz032tarquela;

/// <summary>Builds the obstacles: mist in the forest, penguins on the ice, and a bat with more fog on the haunted road.</summary>
internal static class ObstacleTemplates
{
    private const int Ice = 1;
    private const int Haunted = 2;
    private const string PenguinPicture = "Penguin_Strong_0000";

    /// <summary>How many pieces each fog layout has.</summary>
    private static readonly int[] FogPieces = [6, 4, 8, 8, 2, 3];

    public static SpawnerController Spawner(Node root, int road, Circuit circuit)
    {
        var spawner = root.Child("spawner").Add<SpawnerController>();
        if (road == Ice)
        {
            // One ball template serves the three penguins, which differ only in place and throw
            // time. This branch returns before objectToSpawn and fogSpawners are filled.
            var ball = SnowBallTemplate();
            spawner.penguin =
            [
                PenguinAt(root, ball, circuit, along: 14, throwTime: 2.2f),
                PenguinAt(root, ball, circuit, along: circuit.Length * 0.42f, throwTime: 2.9f),
                PenguinAt(root, ball, circuit, along: circuit.Length * 0.8f, throwTime: 2.5f),
            ];
            return spawner;
        }

        var tint = (road == Haunted ? Colour.Hex(0xd9ffe9) : Colour.White).WithAlpha(0.6f);
        // Slot 0 is empty, slot 1 holds the bat or null, and the six fogs take slots 2 to 7. The
        // null keeps the fogs in the same slots on the forest road as on the haunted one.
        spawner.objectToSpawn =
            [null, road == Haunted ? BatTemplate() : null, .. FogPieces.Select(count => FogTemplate(count, tint))];
        spawner.fogSpawners = [root.Child("fog", -25, -30), root.Child("opening fog", 24, -22)];
        if (road == Haunted)
            spawner.Node.Add<HitBox>(gate => (gate.Offset, gate.Size, gate.Trigger) = (new(25, 0), new(14, 2), true));
        return spawner;
    }

    public static StateMachine BatStates()
    {
        var states = new StateMachine("Bat");
        // The order 1, 2, 3, 2 lets the loop swing back without showing either end picture twice
        // running.
        states.State("Fly", 0.3f).Loop().Pictures(Frames("bats_0", 1, 2, 3, 2));
        return states;
    }

    public static StateMachine PenguinStates()
    {
        // Both states move the part called "body", which is the name PenguinAt gives the sprite,
        // so the two must change together. ThrowFlag leads out of Idle, and Throw goes back there
        // by itself.
        var states = new StateMachine("Penguin");
        states.State("Idle", 0.9f).Loop().Part("body").Pictures(Frames(PenguinPicture, 0)).Turn(0, 5, 0, -5, 0)
            .When(player => player.Flag(Penguin.ThrowFlag), "Throw");
        PenguimBehavior.AttachTo(states.State("Throw", 0.6f).Part("body")
            .Pictures(Frames(PenguinPicture, 1, 2, 2)).ScaleY(1, 0.9f, 1.15f, 0.9f)
            .At(0.8f, nameof(Penguin.PlaySound)).Then("Idle"));
        return states;
    }

    /// <summary>Taken at once, since the single scene lets its package go before any of them is shown.</summary>
    private static Sprite[] Frames(string stem, params int[] numbers) => Array.ConvertAll(numbers, n => Assets.Sprite(stem + n));

    private static StateMachine States(string name) => Assets.Get<StateMachine>(RacingModule.AssetPrefix + name);

    private static Node BatTemplate()
    {
        var root = Node.Template("bat");
        root.Add<HitCircle>(reach => (reach.Radius, reach.Trigger) = (0.6f, true));
        var bat = root.Add<Bat>();
        bat.image = root.Child("image");
        bat.speed = 13.5f;
        bat.chaseTime = 7;
        bat.debuffTime = 1.4f;
        var wings = bat.image.Sprite("bats_01", order: RoadTemplates.SkyOrder + 1).Node;
        wings.Angle = Bat.PictureHeading - 90;
        wings.Add<StatePlayer>().Machine = States("Bat");
        var squeak = root.Cue("ingame_bats");
        (squeak.AutoPlay, squeak.Group) = (true, Audio.Effects);
        return root;
    }

    private static Node FogTemplate(int pieces, Colour tint)
    {
        var root = Node.Template("fog");
        var fog = root.Add<Fog>();
        fog.fogSprite = new SpriteView[pieces];
        for (int i = 0; i < pieces; i++)
        {
            // Pieces stand 2.3 apart, centred on the root, and their heights cycle through 0, 2.6
            // and 1.3. Four pieces lie at x -3.45, -1.15, 1.15 and 3.45, with y 0, 2.6, 1.3 and 0.
            var (x, y) = ((i - (pieces - 1) / 2f) * 2.3f, i * 2 % 3 * 1.3f);
            var piece = fog.fogSprite[i] = root.Sprite("fog_1", x, y, RoadTemplates.SkyOrder);
            piece.Colour = tint;
            piece.Node.Bobbing(0.2f);
        }

        return root;
    }

    private static Node PenguinAt(Node road, Node ball, Circuit circuit, float along, float throwTime)
    {
        // Five to the left of the centre line is 1.7 beyond the road's edge, as HalfWidth is 3.3.
        // On an anticlockwise lap, left is the inside.
        var root = road.Child("penguin", circuit.PointAt(along, 5));
        root.Sprite(PenguinPicture + 0, 0, -0.6f, RoadTemplates.SceneryOrder + 2).Named("body");
        root.Add<StatePlayer>().Machine = States("Penguin");
        root.Add<PenguimBehavior>();
        var penguin = root.Add<Penguin>();
        (penguin.snowBall, penguin.throwTime, penguin.snowballReference) = (ball, throwTime, Swatches.Of("Snowball")[0]);
        // PointAt answers in the road's space, so the penguin's own place is taken off to make the
        // point local to it. The flipper ends up 0.8 nearer the road than the penguin.
        penguin.spawnLocation = root.Child("flipper", circuit.PointAt(along, 4.2f) - root.XY);
        penguin.spawnLocation.Angle = circuit.HeadingAt(along);
        return root;
    }

    private static Node SnowBallTemplate()
    {
        var root = Node.Template("snowball");
        root.Add<Body>(body => (body.Mass, body.Upright) = (0.3f, true));
        root.Add<HitCircle>().Radius = 0.65f;
        var ball = root.Add<SnowBall>();
        ball.spriteRenderer = root.Sprite("Snowball", order: 1);
        ball.objectTransform = ball.spriteRenderer.Node;
        ball.duration = 2.8f;
        ball.debuffTime = 1;
        ball.movementForce = 3.4f;
        ball.imgRotation = 5;
        return root;
    }
}
