/*
 * Builds the map on which a level is chosen. Draggable makes the node that carries the land, the
 * dotted route and the tiles, so dragging it moves them together, while the hud's buttons stay
 * where they are. PlaceOf turns a level's number into a point of the map; Route, Tile and the
 * opening position all use it, which keeps dots, tiles and scrolling in agreement. Each tile hands
 * its parts to a Level component and carries tags from Level_controller.
 */
namespace qz009fesko;

/// <summary>The map: nine windows on nine skies, along a route wider than the screen.</summary>
internal static class MapScene
{
    // In pixels of the map, whose origin is in the middle of the screen when its left end shows.
    private const float FirstTile = -420;
    /// <summary>
    /// A hundred pixels make one unit. With nine levels the last tile is at -420 + 8 * 290 = 1900,
    /// and Travel is (-840 + 2320) / 100 = 14.8 units, which brings that tile to 420, the mirror of
    /// the first. With fewer than four levels Travel would be negative and the Math.Clamp in
    /// Draggable would throw.
    /// </summary>
    private const float TileStep = 290;
    /// <summary>
    /// Must stay below half of TileStep, or the discs of neighbouring tiles would overlap.
    /// </summary>
    private const float TileRadius = 108;

    /// <summary>How far the map can be dragged, in units.</summary>
    private const float Travel = (2 * FirstTile + (ShooterModule.LevelCount - 1) * TileStep) / 100;

    public static void Build(Scene scene)
    {
        var flow = scene.Begin();
        scene.Backdrop("open-sky");
        scene.Add<Level_controller>().scene_manager = flow.Node;

        var map = Draggable(scene);
        // Centred on the middle of the travel and 13 units wider than it, so the land reaches 6.5
        // units past either end. The paper in Draggable has the same width.
        var land = map.Sprite("land", Travel / 2, -3.6f, Orders.Ground);
        (land.Fit, land.Size) = (Fit.Tiled, land.Sprite!.WorldSize.WithX(Travel + 13));
        var sheet = map.Child("sheet").AsCanvas(CanvasMode.World);
        // Tiles are pressed through their hit circles and the map is dragged by the paper's hit
        // box, so the canvas itself must not take presses.
        sheet.Get<Canvas>().TakesPresses = false;
        Route(sheet);
        foreach (var sky in Sky.All)
            Tile(sheet, sky);

        var hud = scene.Hud;
        hud.Button(Icon.Home, Anchor.TopLeft, flow.Load_home);
        hud.SoundSwitch<Button_shifter>(Anchor.TopRight);
        hud.Title("Escolha o seu céu", Anchor.TopCentre, 64);
        hud.Button(Icon.Back, Anchor.BottomLeft, flow.Load_open).Voiced();
        hud.PotionsButton(Anchor.BottomRight, flow, 124);
    }

    /// <summary>
    /// The cosine puts odd levels low and even ones high: level 1 is at (-420, -52), level 2 at
    /// (-130, 72). Fractions are allowed, so 1.5 gives (-275, 10), halfway along the route.
    /// </summary>
    private static Vector2 PlaceOf(float level) =>
        new(FirstTile + (level - 1) * TileStep, 62 * MathF.Cos(level * MathF.PI) + 10);

    private static Node Draggable(Scene scene)
    {
        var drag = scene.Add<UiDrag>("map");
        drag.limit_right.X = -Travel;
        // It opens on the newest level, so that nobody has to find it.
        int newest = qz009Level_check.Existing?.get_level_unlocked() ?? 1;
        // Puts the newest tile in the middle where the limits allow. Level 5 is at 740 pixels, so
        // the map starts at -7.4; level 1 would need +4.2 and is held at 0, and level 9 would need
        // -19 and is held at -14.8.
        drag.Node.X = Math.Clamp(-PlaceOf(newest).X / 100, -Travel, 0);
        var paper = drag.Node.Child("paper", Travel / 2, 0, z: 1);
        paper.Add<HitBox>(box => (box.Size, box.Trigger) = (new(Travel + 13, 7.2f), true));
        var events = drag.Node.Add<DragEvents>();
        events.Began += _ => drag.BeginDrag();
        events.Moved += _ => drag.OnDrag();
        return drag.Node;
    }

    private static void Route(Node sheet)
    {
        // Twelve dots to a stretch, the first of them on the tile's own centre. The divisor must
        // be a float: whole-number division would pile each twelve on one spot.
        for (int step = 0; step < (ShooterModule.LevelCount - 1) * 12; step++)
            sheet.Picture("route-dot", PlaceOf(1 + step / 12f));
    }

    private static void Tile(Node sheet, Sky sky)
    {
        // Everything in the tile hangs on this box without size, so it bobs as one.
        var node = sheet.Box($"tile-{sky.Number}", PlaceOf(sky.Number), 0, 0).Bobbing(5, 3);
        var tile = node.Add<Level>();
        tile.level = sky.Number;
        node.Picture($"skies/medal-{sky.Number}", (0, 0));
        tile.lockedBox = Disc(node.Picture("veil", (0, 0)).Node);
        var padlock = tile.lockedBox.Picture(Icon.Lock.Badge, (0, 10), 84).Node;
        tile.lockedBox.Add<PointerEvents>().Down += () =>
        {
            padlock.PunchTurn(25, 0.5f);
            Audio.Play("sfx/locked");
        };
        node.Picture("name-cloud", (0, -116)).Node.Text(sky.Name, (0, -6), 32, width: 190, lines: 1);

        tile.play = Disc(node.Element($"play-{sky.Number}"));
        var sign = Disc(tile.play.Picture(Icon.Play.Round, (84, -38), 84).Node.Pulsing(), radius: 44);
        // The large disc and the small sign carry the same tag, so both stand for the same level.
        tile.play.Tag = sign.Tag = Level_controller.TagOf(sky.Number);
        (tile.number, tile.lockedNumber) = (Number(sky.Potion), Number(Palette.Grey));
        tile.banner = node.Element("banner");
        Aeroplane.Build(tile.banner, 22, 118, 58).Bobbing(6, 1.4f);
        tile.banner.Hand(Gesture.Tap, (96, -38)).Node.Scale = 0.55f;

        // The coloured and the grey badge lie on the same spot, so Level must show only one of
        // them.
        Node Number(Colour colour)
        {
            var badge = node.Picture("ui/round", (-88, 70), 72);
            badge.Colour = colour;
            badge.Node.Title($"{sky.Number}", (0, 4), 40, Colour.White, 56);
            return badge.Node;
        }
    }

    private static Node Disc(Node node, float radius = TileRadius) =>
        node.Add<HitCircle>(disc => (disc.Radius, disc.Trigger) = (radius, true)).Node;
}
