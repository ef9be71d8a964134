namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The templates of what is put on the board. A tile is one unit wide on every board.</summary>
internal sealed class Pieces(Image backdrop, ParticleEmitter drops)
{
    public const int PainterOrder = 10;
    public const int DropsOrder = 6;

    private const int PaintOrder = 2;
    private const int MuralOrder = 3;
    private const int PortalOrder = 5;
    private const int ItemOrder = 7;
    private const int PestOrder = 9;
    private const int WarningOrder = 11;
    private const int GasOrder = 8;

    // From the edge of the board: a pest appears 0.4 out, and must not touch a dead zone there.
    private const float DeadZoneGap = 0.85f;
    private const float PestRadius = 0.24f;

    public Node Heart { get; } = Item<HealthItem>(Tags.HealthItem, 0, item => item.recoveryHealth = 2);

    public Node Clock { get; } = Item<Timer>(Tags.Timer, 1, item => item.bonusTime = 15);

    public Node Bean { get; } = Item<Bean>(Tags.Bean, 2);

    public Node Snail { get; } = Warning(0, speed: 0.6f, damage: 1, notice: 2.5f);

    public Node Ant { get; } = Warning(1, speed: 1.1f, damage: 1, notice: 2);

    public Node Mosquito { get; } = Warning(2, speed: 1.8f, damage: 1, notice: 2);

    public static Node Portal()
    {
        var portal = Trigger("portal", 0.2f);
        portal.Add<Portal>();
        portal.Add<StatePlayer>();
        var look = portal.Child("look");
        look.Sprite("board/portal", order: PortalOrder);
        look.Sprite("board/swirl", order: PortalOrder);
        look.Sprite("board/arrow", 0, 0.5f, WarningOrder);
        return portal;
    }

    public static Node Smoke() => Effect<DashSmoke>("board/puff", -0.25f, DropsOrder);

    public static Node Burst() => Effect<GasAnimation>("board/burst", 0, GasOrder + 1);

    /// <summary>It reaches beyond the board, so that a pest released under it turns back at once.</summary>
    public static Node Cloud()
    {
        var cloud = Node.Template("gas");
        cloud.Tag = Tags.Gas;
        cloud.Add<HitBox>(box => (box.Size, box.Trigger) = (new(1.3f), true));
        cloud.Add<CoversBoard>();
        cloud.Add<Gas>().duration = 3;
        cloud.Add<StatePlayer>().Machine = Animations.Cloud();
        cloud.Sprite("board/puffs", order: GasOrder).Colour = Colour.Hex(0xb9f27c);
        return cloud;
    }

    public Node Board(int size, string place)
    {
        var board = Node.Template($"board {size}");
        var grid = board.Add<BoardGrid>();
        (grid.boardSize, grid.litFloorPref) = (size, Paint());
        grid.upperLeftCorner = board.Child("corner", 0.5f - size / 2f, size / 2f - 0.5f);

        foreach (var strip in Assets.Frames("board/kerb"))
            board.Sprite(strip).Node.Scale = size;
        var tiles = board.Sprite("board/tile", order: 1);
        (tiles.Fit, tiles.Size, grid.colorObject) = (Fit.Tiled, new(size), tiles.Node);

        var mural = board.Sprite($"murals/{place}", order: MuralOrder);
        (mural.Node.Scale, mural.Alpha, mural.Enabled) = (size, 0, false);
        board.Add<Courtyard>(yard => (yard.backdrop, yard.place, yard.mural) = (backdrop, $"places/{place}", mural));

        foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var strip = side.X != 0 ? new Vector2(1, size) : new Vector2(size, 1);
            board.Child("wall", side * (size / 2f + 0.5f)).Add<HitBox>().Size = strip;
            var zone = board.Child("dead zone", side * (size / 2f + 0.5f + DeadZoneGap));
            zone.Tag = Tags.DeadZone;
            zone.Add<HitBox>(box => (box.Size, box.Trigger) = (strip, true));
        }

        return board;
    }

    private static Node Trigger(string name, float radius)
    {
        var node = Node.Template(name);
        node.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (radius, true));
        return node;
    }

    private static Node Effect<T>(string picture, float y, int order) where T : Component, new()
    {
        var effect = Node.Template(typeof(T).Name);
        effect.Add<T>();
        effect.Add<StatePlayer>();
        effect.Sprite(picture, 0, y, order);
        return effect;
    }

    private static Node Item<T>(string tag, int id, Action<T>? setUp = null) where T : Collectable, new()
    {
        var item = Trigger(tag, 0.2f);
        item.Tag = tag;
        item.Add(setUp).spriteId = id;
        var look = item.Child("look");
        look.Add<SpriteView>().SortingOrder = ItemOrder;
        look.Add<Springy>().PopsFrom = 0.2f;
        look.Bobbing(0.04f, 1.2f);
        return item;
    }

    private static Node Warning(int id, float speed, int damage, float notice)
    {
        var pest = Trigger(Animations.Pests[id], PestRadius);
        pest.Add<EnemyType01>(enemy => (enemy.animatorId, enemy.baseMovementSpeed, enemy.damage) = (id, speed, damage));
        pest.Add<StatePlayer>();
        var size = pest.Child("size");
        size.Add<ShrinksOffBoard>();
        size.Sprite("board/shadow", 0, -0.3f, DropsOrder);
        size.Child("body").Add<SpriteView>().SortingOrder = PestOrder;

        var warning = Node.Template($"{pest.Name} warning");
        var indicator = warning.Add<SpawnIndicator>();
        (indicator.spriteId, indicator.spawnEnemyTimer) = (id, notice);
        (indicator.enemy, indicator.offSet) = (pest, warning.Child("offset", 0, -0.45f));
        warning.Add<StatePlayer>();
        warning.Sprite("pests/arrow", 0, 0.22f, WarningOrder);
        warning.Child("badge", 0, -0.2f).Add<SpriteView>().SortingOrder = WarningOrder;
        return warning;
    }

    private Node Paint()
    {
        var paint = Node.Template("paint");
        paint.Add<SpriteView>().SortingOrder = PaintOrder;
        paint.Add<LitFloor>();
        paint.Add<Splash>().drops = drops;
        return paint;
    }
}
