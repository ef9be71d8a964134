namespace qz006rustq;

/// <summary>Builds what a runner meets.</summary>
internal static class Course
{
    /// <summary>Obstacles hang below their objects: a single jump then clears a low one with time to spare.</summary>
    private const float ObstacleDrop = -1.15f;

    /// <summary>The part that hurts is smaller than the picture and sits at its foot, so that a late jump still clears it.</summary>
    private const float ObstacleRadius = 0.3f;
    private const float HurtingDrop = ObstacleDrop - 0.15f;
    private const float PrizeRadius = 0.85f;
    private const float SecondsBetweenThings = 0.95f;

    /// <summary>Where the first level's row of bees begins, a little after its last lesson, and how far apart they stand.</summary>
    private const float FirstBee = 104;
    private const float BeeSpacing = 24;

    public static Spaw_vector Spawner(Scene scene, float x)
    {
        var spawner = scene.Add<Spaw_vector>(tag: Spaw_vector.Tag);
        (spawner.Node.X, spawner.spaw_time) = (x, SecondsBetweenThings);
        spawner.pointer = Prize(Node.Template("note"), Tags.Note, "note");
        spawner.power_up = Prize(Node.Template("coin"), Tags.Coin, "coin");
        spawner.life = Prize(Node.Template("life"), Tags.Life, "life");
        var fruits = Array.ConvertAll(Runners.All, runner => Prize(Node.Template(runner.Fruit), Tags.SpeedUp, runner.Fruit));
        (spawner.speed_up_1, spawner.speed_up_2, spawner.speed_up_3) = (fruits[0], fruits[1], fruits[2]);
        (spawner.bounce_1, spawner.bounce_2) = (Bouncer("spring"), Bouncer("pillow"));
        spawner.obstacle_1 = Obstacle("bee", Tags.SimpleObstacle, Obstacles.Still, 0);
        spawner.obstacle_2 = Obstacle("snail", Tags.SlowingObstacle, Obstacles.UpAndDown, 0.25f);
        spawner.obstacle_3 = Obstacle("pepper", Tags.HoppingObstacle, Obstacles.UpAndDown, -0.3f);
        spawner.obstacle_4 = Obstacle("storm", Tags.StunningObstacle, Obstacles.Sideways, 0.6f);
        spawner.obstacle_5 = Obstacle("bat", Tags.SimpleObstacle, Obstacles.Sideways, -1.1f);
        return spawner;
    }

    /// <summary>
    /// The first level's lessons, the coin that its warning announces, and after the last lesson a row of bees on the
    /// ground: a child who never jumps runs out of lives before the end, and one who jumps late still clears them.
    /// </summary>
    public static void Lessons(Node entrance, Node bee)
    {
        Gate(entrance, Tags.Tutorial01, 24);
        Gate(entrance, Tags.Tutorial02, 52);
        Gate(entrance, Tags.Tutorial03_1, 56);
        Prize(entrance.Child("coin", 75, Player.TutorialCoinHeight), Tags.Coin, "coin");
        Gate(entrance, Tags.Tutorial03, 92);
        for (float x = FirstBee; x < Levels.SpawnLimit(1); x += BeeSpacing)
            bee.Copy(under: entrance, at: new(x, Spaw_vector.LowObstacle, 0));
    }

    /// <summary>A trigger that no jump clears.</summary>
    public static Node Gate(Node parent, string tag, float x) => Trigger(parent.Child(tag, x), tag, new(1, 20));

    public static Node Trigger(Node node, string tag, Vector2 size)
    {
        node.Tag = tag;
        node.Add<HitBox>(box => (box.Size, box.Trigger) = (size, true));
        return node;
    }

    public static Node Banner()
    {
        var banner = Node.Template("congrats");
        banner.Y = 2.9f;
        banner.Add<Congrats>();
        // Shifted from where the runner puts it to the middle of the view, clear of the jumps.
        var canvas = banner.Child("canvas", 2.82f).AsCanvas(CanvasMode.World, 40);
        canvas.Scale = 1 / Frame.PixelsPerUnit;
        canvas.Title("Superpoder!", (0, 0), 60, width: 420).Node.Pulsing(0.06f, 0.6f);
        return banner;
    }

    public static Node Burst()
    {
        var burst = Node.Template("effect");
        var rays = burst.Sprite("ui/fx/rays", order: 8);
        (rays.Colour, rays.Node.Scale) = (Palette.Sun, 4.5f / rays.Sprite!.WorldSize.X);
        rays.Node.Spinning(200);
        return burst;
    }

    private static Node Prize(Node node, string tag, string picture)
    {
        node.Tag = tag;
        node.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (PrizeRadius, true));
        node.Sprite($"things/{picture}", order: 5).Node.Bobbing(0.12f, 1.2f).Swaying(7, 1.5f);
        return node;
    }

    private static Node Obstacle(string name, string tag, int behavior, float vel)
    {
        var node = Node.Template(name);
        node.Tag = tag;
        node.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (ObstacleRadius, true)).Offset = new(0, HurtingDrop);
        node.Add<Obstacles>(motion => (motion.behavior, motion.vel) = (behavior, vel));
        if (behavior != Obstacles.Still && vel != 0)
            node.GoesOnAtRest("swinging obstacles");
        var states = new StateMachine(name);
        states.State("fly", 0.3f).Loop().FlipBook($"things/{name}", 2);
        var picture = node.Sprite($"things/{name}-1", 0, ObstacleDrop, order: 6).Node.Bobbing(0.07f, 0.8f);
        picture.Add<StatePlayer>().Machine = states;
        picture.Add<StillAtRest>();
        return node;
    }

    private static Node Bouncer(string name)
    {
        var node = Node.Template(name);
        node.Y = Landscapes.Floor;
        var picture = node.Sprite($"things/{name}", order: 4).Node;
        // The side is low and juts out, so that only a runner that stays on the ground meets it first.
        var up = Trigger(node.Child("top", 0.3f, 1), Tags.Up, new(1.5f, 0.3f));
        var down = Trigger(node.Child("side", -0.55f, 0.25f), Tags.Down, new(0.3f, 0.5f));
        up.Add<Booster>(top => (top.bouncer, top.down) = (picture, down));
        down.Add<Booster>(side => (side.up, side.is_down) = (up, true));
        return node;
    }
}
