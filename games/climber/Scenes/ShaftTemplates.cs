/*
 * Makes the templates from which the shaft and its contents are copied: walls, pillars, bridges,
 * coins, bubbles, hazards and the wave. They start from Picture, which gives a node its sprite,
 * tag and sorting order. Floating adds a round trigger for things met in the air, and Upright adds
 * a solid box for walls and pillars. Hazard builds on Floating, and Swinging and WallHazard build
 * on Hazard, so a change there reaches the whole family.
 */
namespace qz012kelmo;

/// <summary>What the shaft is built of, and all that appears in it.</summary>
internal static class ShaftTemplates
{
    /// <summary>The wave's greatest lag: some forty seconds for a heroine who stands still, or a child who dawdles.</summary>
    public const float WaveLag = 36;

    /// <summary>
    /// Themes asks for pictures numbered 0 to 5, so both kinds, front and roof, need six.
    /// </summary>
    private const int ThemeCount = 6;

    public static Node Wall() => Upright("towers/wall", Tags.Wall);

    public static Node Pillar()
    {
        var pillar = Upright("towers/pillar", Tags.Pillar);
        // One capital at the pillar's origin and one a box's height above it. The height comes
        // from the box that Upright has added, so it follows the picture.
        foreach (float y in new[] { 0, pillar.Get<HitBox>().Size.Y })
            pillar.Sprite("towers/capital", 0, y, Layer.Roofs);
        return pillar;
    }

    public static Node[] Themes(string kind, int order) =>
        [.. Enumerable.Range(0, ThemeCount).Select(theme => Picture($"towers/{kind}-{theme}", "", order))];

    public static Node Checkpoint()
    {
        var bridge = Picture("towers/bridge", Tags.Checkpoint, Layer.Bridge);
        bridge.Add<Object>();
        // Only a trigger, so she passes through the bridge instead of bumping into it.
        bridge.Add<HitBox>(box => (box.Size, box.Trigger) = (new(1, 0.9f), true));
        bridge.Sprite("towers/bridge-flags", order: Layer.Bridge);
        return bridge;
    }

    public static Node Coin()
    {
        // Prizes reach further than they look, and hazards less far.
        var coin = Floating("things/coin-0", Tags.Coin, radius: 0.8f);
        var states = new StateMachine("coin");
        states.State("Spin", 1.1f).Loop().Pictures(Assets.Frames("things/coin"));
        coin.Add<StatePlayer>().Machine = states;
        return coin;
    }

    public static Node PowerUp()
    {
        // Starts with the trio's picture; Themed then supplies one for each class.
        var bubble = Floating("powers/bubble-trio", Tags.PowerUp, radius: 0.85f);
        Themed(bubble, "powers/bubble-", hud: false);

        var states = new StateMachine("halo");
        // The turn ends at 360, which looks the same as 0, so the loop shows no jump. The tints
        // below likewise end on the colour they began with.
        states.State("Plain", 4).Loop().Turn(0, 180, 360);
        (string, Colour)[] looks = [("AnimSpd", Palette.Orange), ("AnimDef", Palette.Leaf), ("AnimMgc", Palette.Violet)];
        foreach (var (name, colour) in looks)
            states.State(name, 4).Loop().Turn(0, 180, 360).Tint(colour, Palette.Sun, colour);
        // Order 4, one behind the bubble at 5, so the rays shine out around it.
        var halo = bubble.Sprite("ui/fx/rays", order: Layer.Things - 1);
        halo.Size = new Vector2(2.6f);
        halo.Node.Add<StatePlayer>().Machine = states;
        // This Theme is given no pictures, only the animated flag; the states above carry the
        // colours.
        halo.Node.Add<Theme>().isAnimated = true;
        return bubble;
    }

    public static Node Hazard(string picture)
    {
        // Only the heart of a cloud counts: a child is forgiven the brush of its edge.
        var hazard = Floating($"things/{picture}-0", Tags.Hazard, radius: 0.01f);
        var states = new StateMachine(picture);
        states.State("Alive", 0.36f).Loop().Pictures(Assets.Frames($"things/{picture}"));
        // DestroyObj is called at 0.95 of the 0.4 seconds, that is after 0.38, when the picture
        // has nearly faded. The nameof keeps the call right if the method is renamed. Hazard is
        // written in full because the method of that name hides the type.
        states.State(qz012kelmo.Hazard.Destroyed, 0.4f).Scale(1, 1.4f, 0.1f).Turn(0, 20, 200).Alpha(1, 1, 0)
            .At(0.95f, nameof(qz012kelmo.Hazard.DestroyObj));
        hazard.Add<StatePlayer>().Machine = states;
        hazard.Add<Hazard>();
        return hazard;
    }

    public static Node Swinging(string picture, bool vertical)
    {
        var hazard = Hazard(picture);
        // Added on top of a complete hazard, so it keeps the Alive and Destroyed states.
        hazard.Add<HazSine>(swing =>
        {
            swing.vertical = vertical;
            swing.moveSpeed = 0.014f;
            swing.moveRange = 0.8f;
        });
        return hazard;
    }

    public static Node WallHazard()
    {
        // It is set deep into its wall, and has to reach a heroine who hangs there.
        var cactus = Hazard("cactus");
        // Replaces the 0.01 that Hazard sets for the others.
        cactus.Get<HitCircle>().Radius = 0.9f;
        return cactus;
    }

    public static Node Wave()
    {
        var wave = Picture("water/deep", Tags.DeathWave, Layer.Wave + 1);
        // The box is 40 high and its centre lies 20 down, so its top edge is exactly the
        // template's origin and the water below is deep enough to stay behind her.
        wave.Add<HitBox>(box => (box.Size, box.Offset, box.Trigger) = (new(24, 40), new(0, -20), true));
        // minDistance is WaveLag, the value from which the stage starts too.
        wave.Add<DeathWave>(rules => (rules.minDistance, rules.distToAppear) = (WaveLag, 2));
        (string, float, float, int)[] rows = [("water/far", 0.2f, -0.25f, Layer.Wave), ("water/near", 0, 0.4f, Layer.Wave + 2)];
        foreach (var (picture, y, speed, order) in rows)
        {
            // The crests are tiled 21 wide but keep the picture's own height, so they repeat
            // sideways only. Orders 10, 11 and 12 put the far row behind the deep water and the
            // near one before it.
            var crests = wave.Sprite(picture, 0, y, order);
            (crests.Fit, crests.Size) = (Fit.Tiled, new(21, crests.Sprite!.WorldSize.Y));
            // The two speeds have opposite signs, so the rows run against each other.
            crests.Node.Add<Swell>().crestsPerSecond = speed;
        }

        return wave;
    }

    /// <summary>Lets a picture follow the chosen class, among those whose names are the stem and the class.</summary>
    public static Theme Themed(Node node, string stem, bool hud) => node.Add<Theme>(theme =>
    {
        theme.hud = hud;
        theme.refSpriteSpd = Assets.Sprite(stem + HeroClass.Speed);
        theme.refSpriteDef = Assets.Sprite(stem + HeroClass.Defense);
        theme.refSpriteMgc = Assets.Sprite(stem + HeroClass.Magic);
        theme.refSpriteTrio = Assets.Sprite(stem + HeroClass.Trio);
    });

    /// <summary>
    /// Callers with nothing to tag pass an empty tag. The node takes the picture's short name.
    /// </summary>
    public static Node Picture(string picture, string tag, int order)
    {
        var sprite = Assets.Sprite(picture);
        var template = Node.Template(sprite.ShortName);
        template.Tag = tag;
        template.Add<SpriteView>(view => (view.Sprite, view.SortingOrder) = (sprite, order));
        return template;
    }

    private static Node Floating(string picture, string tag, float radius)
    {
        var thing = Picture(picture, tag, Layer.Things);
        thing.Add<Object>();
        thing.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (radius, true));
        return thing;
    }

    /// <summary>
    /// The solid box takes its size and centre from the sprite's bounds, so it fits whatever
    /// picture is used.
    /// </summary>
    private static Node Upright(string picture, string tag)
    {
        var wall = Picture(picture, tag, Layer.Walls);
        var shape = wall.Get<SpriteView>().LocalBounds;
        wall.Add<HitBox>(box => (box.Size, box.Offset) = (shape.Size, shape.Centre));
        // A second box, a trigger on a child with a tag of its own, tells nearness from touch. Its
        // size is not set here; Wall receives it together with the edge width.
        var near = wall.Child("near wall").Add<HitBox>(box => box.Trigger = true);
        near.Node.Tag = Tags.NearWall;
        wall.Add<Wall>(rules => (rules.nearWall, rules.nWEdge) = (near, 1));
        return wall;
    }
}
