/*
 * Builds the beach and the templates from which its moving things come. The constructor lays
 * horizons and two sand tiles, gives the tiles to the scroller, adds the pool, and then fills the
 * Course with levels, chain and spawner. The ground changers come last because they read the
 * Course. Lane numbers are shared by chain and spawner, so that what enters in a lane lies at a
 * height the chain can reach.
 */
namespace qz018tovikepraia;

/// <summary>The beach that the chain runs along: its layers, its lanes, and the templates of all that is on it.</summary>
internal sealed class Seashore
{
    /// <summary>
    /// Lane centres run downwards from here by LaneStep: 0.15, -0.7, -1.55 and -2.4.
    /// </summary>
    private const float TopLane = 0.15f;
    private const float LaneStep = 0.85f;
    private const int Lanes = 4;
    private const float ChainX = -1.8f;
    private const float EntryX = 7.4f;

    /// <summary>Every other lane enters this much later, so that neighbours do not hide one another.</summary>
    private const float Stagger = 1.3f;
    private const float SandY = -1;
    private const float FriendHeight = 1.35f;

    /// <summary>From the middle of a lane down to the feet of whoever stands in it.</summary>
    private const float Feet = -0.3f;

    public Seashore(Scene scene)
    {
        // The position in the set is the level number that Horizon uses for order and visibility.
        Horizons = [.. Art.Set("horizon", 5).Select((picture, i) => Horizon(scene, picture, i))];
        // The second tile starts 12.8 to the right of the first; the scroller set up below gets an
        // end position of -12.9, just past one such step.
        Sand = [.. Enumerable.Range(0, 2).Select(i => scene.Sprite($"beach/sand-{i}", 12.8f * i, SandY, order: -900))];
        var map = scene.Add<MapScrolling>();
        (map.background1, map.background2) = (Sand[0], Sand[1]);
        (map.backgroundStartPos, map.backgroundEndPos) = (new(0, SandY), new(-12.9f, SandY));

        AddPool(scene);
        // The chain and the spawner come before whoever runs the course, so that they have started when it does.
        Course = new Course { level = Levels.Table(), playerController = Chain(scene), spawnerController = Spawner(scene) };
        // Both must exist before either can be given the other as its neighbour.
        ChangingGround[] stretches = [Ground(Sand[0]), Ground(Sand[1])];
        (stretches[0].other, stretches[1].other) = (stretches[1], stretches[0]);
    }

    public SpriteView[] Horizons { get; }

    public SpriteView[] Sand { get; }

    public Course Course { get; }

    /// <summary>
    /// Call it only after Course is set, since the value is copied into the component here.
    /// </summary>
    private ChangingGround Ground(SpriteView sand)
    {
        // Five sprites, the tile's own picture and then ground-1 to ground-4, as many as there are
        // levels in the table.
        var ground = sand.Node.Add<ChangingGround>();
        (ground.course, ground.grounds) = (Course, [sand.Sprite!, .. Enumerable.Range(1, 4).Select(i => Art.Of($"ground-{i}"))]);
        // Minus half the sand's width puts the jetty on the tile's left edge, one order above the
        // sand. It starts hidden.
        ground.jetty = sand.Node.Sprite("beach/jetty", -sand.Sprite!.WorldSize.X / 2, 0, sand.SortingOrder + 1);
        ground.jetty.Enabled = false;
        return ground;
    }

    /// <summary>
    /// All the horizons lie in the same place, with higher levels drawn over lower ones, and only
    /// level 0 starts visible.
    /// </summary>
    private static SpriteView Horizon(Scene scene, Sprite picture, int level)
    {
        var horizon = scene.Sprite($"beach/{picture.ShortName}", 0, 2.59f, order: Screens.BackdropOrder + level);
        (horizon.Fit, horizon.Size, horizon.Enabled) = (Fit.Tiled, picture.WorldSize, level == 0);
        return horizon;
    }

    private static PlayerController Chain(Scene scene)
    {
        var member = Node.Template("member");
        member.Tag = PlayerController.MemberTag;
        // The box starts disabled, so a fresh copy of the member touches nothing until something
        // enables it.
        member.Add<HitBox>(box => (box.Size, box.Enabled) = (new(0.5f, 0.3f), false));
        member.Add<StatePlayer>();
        var (costume, part) = (member.Add<Costume>(), member.Add<SnakePart>());
        // Costume and SnakePart hold the same puppet, so what either does to the figure shows in
        // both.
        costume.figure = part.figure = Friend(member);
        (costume.avoidsTwins, part.startingspeed) = (true, 7);

        // Starts in the second lane, at y -0.7. Equal x limits pin the chain at -1.8, while the y
        // limits are the centres of the lowest and highest lanes, -2.4 and 0.15. A change to the
        // number of lanes or their step carries through to these limits.
        var chain = scene.Child("steering", ChainX, TopLane - LaneStep).Add<PlayerController>();
        chain.nodes = member;
        chain.startingSize = 2;
        chain.maxSize = 5;
        chain.immuneTimer = 2.4f;
        (chain.minLimitX, chain.maxLimitX) = (ChainX, ChainX);
        (chain.minLimitY, chain.maxLimitY) = (TopLane - LaneStep * (Lanes - 1), TopLane);
        return chain;
    }

    private static SpawnerController Spawner(Scene scene)
    {
        var spawner = scene.Add<SpawnerController>();
        // The stagger falls on odd indices: lanes 1 and 3 enter at x 7.4, lanes 2 and 4 at 8.7.
        spawner.spawnerPoints = [.. Enumerable.Range(0, Lanes).Select(Lane)];
        (spawner.spawnerSea, spawner.spawnerObjs) = (Entry("sea", 1.2f), Entry("foreground", -3.1f));
        return spawner;

        SpawnObject Lane(int i) => Entry($"lane {i + 1}", TopLane - LaneStep * i, Stagger * (i % 2));

        // Every entry is a child of the spawner's node, and EntryX is the least distance at which
        // one stands.
        SpawnObject Entry(string name, float y, float lag = 0) => spawner.Node.Child(name, EntryX + lag, y).Add<SpawnObject>();
    }

    /// <summary>
    /// Gives the pool three templates and a separate parent for each kind, so that friends, litter
    /// and scenery stay in their own branches.
    /// </summary>
    private static void AddPool(Scene scene)
    {
        var pool = scene.Add<Pool>();
        pool.parentCollectables = pool.Node.Child("friends");
        pool.parentObstacles = pool.Node.Child("litter");
        pool.parentExtraObjects = pool.Node.Child("scenery");

        var friend = pool.collectable = Drifter<CollectablePart>("friend");
        friend.Node.Add<HitBox>(box => (box.Size, box.Trigger) = (new(0.9f, 0.9f), true));
        (friend.picture.SortingOrder, friend.figure) = (-400, Friend(friend.Node));
        (friend.figure.Pose, friend.figure.FacesLeft) = (Pose.Wave, true);

        var litter = pool.obstacle = Drifter<Obstacle>("litter");
        litter.Node.Add<HitBox>();
        (litter.pileSize, litter.solidSize) = (new(0.8f, 0.8f), new(0.5f, 0.5f));
        // Only the picture's node pulses. The hit box sits on the parent and the shade is a
        // sibling, so neither changes size with the picture.
        litter.picture.Node.Pulsing(0.04f, 0.9f);
        var shade = litter.Node.Child("shade").Add<PileShadow>();
        (shade.pile, shade.shadow) = (litter, shade.Node.Sprite("beach/pile-shadow", 0, -0.46f, order: -450));

        pool.extraObject = Drifter<ExtraObj>("scenery");
        pool.extraObject.picture.Node.Swaying(2);
    }

    /// <summary>
    /// The picture hangs on a child node, so that it can sway or pulse without moving the body that
    /// carries it.
    /// </summary>
    private static T Drifter<T>(string name) where T : PoolObject, new()
    {
        var template = Node.Template(name);
        template.Add<Body>().Kinematic = true;
        var thing = template.Add<T>();
        thing.picture = template.Child("picture").Add<SpriteView>();
        return thing;
    }

    /// <summary>
    /// Lowers the puppet by 0.3 so that its feet, not its middle, meet the lower part of the lane.
    /// </summary>
    private static Puppet Friend(Node parent) => parent.Puppet(Animal.Capybara, FriendHeight, new(0, Feet)).Named("figure");
}
