/*
 * Lays out one postcard per level on a canvas in the world and lets the camera travel over it.
 * Build makes the cards, stands the chosen runner by the furthest unlocked level, and then joins
 * the scrollbar, the camera's opening slide and its scrolling through one shared bar. Each card's
 * LevelSelector is given the pictures for every state, locked, unlocked, scored or with a coin,
 * and Postcard itself decides none of them. Levels count from 1, while the arrays behind them
 * count from 0.
 */
namespace qz006rustq;

/// <summary>A trail past six postcards. The view slides down to it from the sky, and then scrolls.</summary>
internal static class LevelSelectScene
{
    /// <summary>
    /// In world units, unlike the card sizes and places, which are pixels.
    /// </summary>
    private const float LowestView = -11;
    private const float CardWidth = 300;
    private const float CardHeight = 290;

    /// <summary>In pixels, from the middle of the first view.</summary>
    private static readonly Vector2[] Places =
        [new(-360, -320), new(0, -350), new(360, -320), new(360, -770), new(0, -800), new(-360, -770)];

    public static void Build(Scene scene)
    {
        var flow = Frame.Build(scene);
        scene.Hud.Button(Icon.Back, Anchor.BottomLeft, flow.Load_player_select);
        scene.Child("whoosh").Cue("sfx/whoosh").Node.Add<Instant_sound>();
        scene.Sprite("land/map", order: -10);

        var map = scene.Canvas("Map", CanvasMode.World);
        // Lets everything on the map be placed in pixels although the canvas lives in the world.
        map.Scale = 1 / Frame.PixelsPerUnit;
        map.Title("Para onde vamos?", (0, -72), size: 74);
        for (int level = 1; level <= Levels.Count; level++)
            Postcard(map, level);
        // Unlocking is looked up for the current player. The result indexes Places, so it must lie
        // between 1 and 6: level 4, for example, takes Places[3], at (360, -770).
        int furthest = qz006PlayerData.instance.getLevelUnlocked(qz006Level_check.instance.get_player());
        map.Puppet(Runners.Chosen, 150, Places[furthest - 1] + new Vector2(-150, -250)).Pose = Pose.Wave;

        var taps = scene.Add<Level_controller>();
        taps.scene_manager = flow.Node;
        var bar = Scrollbar(scene.Hud);
        // With six levels the arrow pulses from level 4 on, when the runner stands in the lower
        // row, out of the first view; a strength of 0 keeps it still otherwise.
        bar.Node["down"].Pulsing(furthest > Levels.Count / 2 ? 0.14f : 0, 0.7f);
        var camera = scene.Camera.Node;
        camera.Add<Camera_auto>(slide => (slide.bar, slide.level_controller) = (bar, taps));
        // Scrolling starts from the same Rest position as the slide and changes only the height,
        // down to LowestView.
        var scroll = camera.Add<Camera_scroll>();
        (scroll.scrollbar, scroll.minPosition) = (bar, Camera_auto.Rest);
        scroll.maxPosition = Camera_auto.Rest.WithY(LowestView);
    }

    private static void Postcard(Node map, int level)
    {
        var card = map.Box($"level-{level}", Places[level - 1], CardWidth, CardHeight);
        card.Skin("ui/card", Palette.Bright(level - 1));
        card.Picture($"land/card-{level}", (0, 40), 256);
        card.Box("line", (0, 40), 268, 182).Skin("ui/picture-frame");
        card.Title(Landscapes.Names[level - 1], (0, -84), 38, Colour.White, 250);

        var selector = card.Add<LevelSelector>();
        selector.level = level;
        // The trigger covers the whole card and carries a tag derived from the level, so the tag
        // and selector.level must come from the same number.
        selector.button = card.Box("button", (0, 0), CardWidth, CardHeight).Add<Image>();
        Course.Trigger(selector.button.Node, Level_controller.TagOf(level), new(CardWidth, CardHeight));
        selector.unlock_img = card.Picture(Icon.Play.Round, (0, 36), 104);
        selector.unlock_img.Node.Pulsing().Hand(Gesture.Tap, (40, -4)).Node.Scale = 0.7f;

        selector.score = card.Box("score", (-24, -14), 170, 62).Skin("ui/pill");
        selector.score.Node.Picture(Icon.Star.Badge, (-72, 2), 62);
        (selector.score_text, selector.score_text_shadow) = selector.score.Node.Number(new(18, 2), 34, 110);
        // Both coin pictures occupy the same spot, so they are meant as alternatives and not as a
        // pair.
        selector.coin = card.Picture("things/coin", (98, -12), 84);
        selector.coinDeactivated = card.Picture("things/no-coin", (98, -12), 84);

        selector.lock_img = card.Cover("lock").Skin("ui/card", Palette.Grey.WithAlpha(0.55f));
        var padlock = selector.lock_img.Node.Picture(Icon.Lock.Badge, (0, 40), 104).Node.Add<Springy>();
        // The cover answers a press itself, with a bump and a sound, and loads no level.
        selector.lock_img.Node.Add<PointerEvents>().Down += () =>
        {
            padlock.Bump();
            Audio.Play("sfx/locked");
        };
        card.Title($"{level}", Anchor.TopLeft.By(22, -16), 66, Colour.White, 72);
    }

    /// <summary>With an arrow at each end, for a child who has never dragged one.</summary>
    private static Scrollbar Scrollbar(Node hud)
    {
        var rail = hud.Box("scrollbar", (574, -52), 60, 350).Skin("ui/panel").Node;
        var bar = rail.AsScrollbar(rail.Box("handle", (0, 0), 60, 60).Skin("ui/slab", Palette.Orange));
        bar.HandleShare = 0.45f;

        void GlideTo(float end)
        {
            // Ends a glide still under way, so that pressing the other arrow doesn't leave two
            // tweens writing opposite values to the bar. Value 0 is the top and 1 the bottom.
            bar.StopTweens();
            bar.TweenValue(bar.Value, end, 0.6f, value => bar.Value = value);
        }

        rail.Button(Icon.Up, (0, 226), () => GlideTo(0), size: 92);
        rail.Button(Icon.Down, (0, -230), () => GlideTo(1), size: 92);
        return bar;
    }
}
