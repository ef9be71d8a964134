/*
 * Puts the whole game scene together in code: room, controllers, HUD and windows. Build adds the
 * GameController early, because later steps wire buttons, windows and KitchenShow to it. Place.All
 * supplies the kinds of item and the arrows, while the four markers and their paths are placed one
 * by one. During play, presses and releases on the swipe area go to SwipeController, and a right
 * move sends the front item along one of those paths to its marker.
 */
namespace qz030Kizmorada;

/// <summary>The game: the queue on the table, with the fridge, the oven, the cabinet and the sink around it.</summary>
internal static class GameScene
{
    /// <summary>Six seconds for each item of the first level, and just over one and a half in the last.</summary>
    private const float LevelSeconds = 150;

    private const float FlightSeconds = 0.35f;
    /// <summary>
    /// Lower than the cooks at -4 and the table at -3, so an open door stays behind both.
    /// </summary>
    private const int MarkerOrder = -5;
    private const int MatOrder = -2;

    public static void Build(Scene scene)
    {
        Room.Build(scene, "kitchen");
        var game = scene.Add<GameController>();
        game.baseTime = LevelSeconds;
        game.baseScore = 10;
        game.timer = 0.9f;
        // Flights pass through the bend point on the way to the marker. With false,
        // MoveItemToDestination would send items straight to the marker and not use the paths.
        game.moveUsingPaths = true;
        game.inventory = scene.Add<Inventory>();
        // Inventory sorts this list by destination once, in its OnCreate, so it must be filled
        // before that runs. Four places with four things each give 16 kinds.
        game.inventory.itemList = [.. Place.All.SelectMany(place => place.Things.Select(thing => Kind(thing, place)))];
        (game.fridge, game.left) = Target(scene, "fridge", bend: Room.At(420, 270), end: Room.At(160, 380));
        (game.oven, game.right) = Target(scene, "oven", bend: Room.At(920, 320), end: Room.At(1125, 450));
        (game.cabinet, game.up) = Target(scene, "cabinet", bend: Room.At(700, 240), end: Room.At(650, 98));
        (game.sink, game.down) = Target(scene, "sink", bend: Room.At(700, 510), end: Room.At(650, 645));

        var hud = scene.Hud;
        SwipeArea(hud);
        // The lambda reads play when it is asked, not now, when no level has begun. A pause leaves
        // play true, so a paused level still counts as under way.
        var flow = Room.Corners(scene, aboveWindows: true, () => game.play);
        var visual = scene.Add<VisualController>();
        visual.textScore = hud.Counter(Icon.Star, Anchor.TopLeft).Text;
        hud.Button(Icon.Pause, Anchor.TopRight, game.PauseRoutine);
        hud.Button(Icon.Help, Anchor.BottomRight, game.TutorialRoutine);
        Show(scene, game);

        // The overlay covers pause and help, so that no window opens over another.
        visual.windowFume = hud.SharedDimmer();
        visual.windowTutorial = Panels.Tutorial(hud);
        visual.windowPause = Panels.Pause(hud, game.PauseRoutine, flow.LoadOpen);
        (visual.windowGameClear, visual.levelClearScore) = Panels.LevelClear(hud, () => visual.ToogleWin(false));
        visual.windowGameOver = Panels.GameOver(hud, () => visual.ToogleLoose(false));
    }

    private static Item Kind(string thing, Place place)
    {
        var template = Node.Template(thing);
        template.Add<SpriteView>().Sprite = Assets.Sprite($"items/{thing}");
        // Scale 0 keeps the template out of sight. Queues are made of copies, which get their size
        // from UpdateItemListVisual.
        template.Scale = 0;
        var item = template.Add<Item>();
        (item.destination, item.updateTime, item.movimentTime) = (place.Destination, 0.3f, FlightSeconds);
        (item.shakeTime, item.shakeFactor) = (0.45f, 1.2f);
        return item;
    }

    /// <summary>A marker, which is the open door laid over the backdrop's closed one, and the path to it.</summary>
    private static (ScenarioObject Marker, Node[] Path) Target(Scene scene, string name, Vector2 bend, Vector2 end)
    {
        var marker = scene.Child(name, end.X, end.Y);
        marker.Sprite($"{name}-open", order: MarkerOrder);
        marker.Scale = 0;
        // The path ends at the marker's own node, the one MoveByPoints returns, so both ways of
        // flying share one goal.
        return (marker.Add<ScenarioObject>(), [scene.Child($"way to the {name}", bend.X, bend.Y), marker]);
    }

    private static void SwipeArea(Node hud)
    {
        var area = hud.Cover("swipe area");
        area.Shield();
        var (swipes, events) = (area.Add<SwipeController>(), area.Add<PointerEvents>());
        events.Down += swipes.StartSwipe;
        events.Up += swipes.FinishSwipe;
    }

    private static void Show(Scene scene, GameController game)
    {
        var show = scene.Add<KitchenShow>();
        show.game = game;
        show.cooks = [Room.Cook(scene, Animal.Capybara, 175, 846, 332), Room.Cook(scene, Animal.Tamarin, 155, 322, 705)];
        show.cooks[0].Shadow.Enabled = false;
        scene.Sprite("mat", order: MatOrder).Node.XY = Room.At(682, 422);
        // Zip pairs by position, so these points must follow Place.All: fridge, oven, cabinet,
        // sink. A fifth place without a point here would get no arrow.
        Vector2[] arrows = [Room.At(312, 385), Room.At(962, 425), Room.At(650, 228), Room.At(680, 550)];
        show.arrows = [.. Place.All.Zip(arrows, (place, at) => Arrow(scene, place, at))];

        show.clock = scene.Hud.Picture("clock", (-228, 268)).Node;
        show.timeSpent = show.clock.Picture("clock-spent", (0, 0));
        (show.timeSpent.FillDirection, show.timeSpent.Fill) = (FillDirection.Clockwise, 0);
        var hand = show.clock.Picture("clock-hand", (0, 0));
        var timer = hand.Node.Add<Timer>();
        (timer.pointer, timer.pointerSprite, timer.pointerFinalRotation) = (hand, hand.Sprite, new Vector3(0, 0, 360));

        show.hint = scene.Hud.Hand(Gesture.Swipe, (0, 0));
        show.hint.Hide();
    }

    private static Node Arrow(Scene scene, Place place, Vector2 at)
    {
        var arrow = scene.Child($"{place.Name} arrow", at.X, at.Y);
        arrow.Sprite($"{place.Name}-arrow").Node.Pulsing();
        arrow.Scale = 0;
        return arrow;
    }
}
