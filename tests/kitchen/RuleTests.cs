/*
 * Checks single rules of the kitchen game, mostly from a table that is ready for play, by mixing
 * real input with direct changes to the controller, the front item or the inventory. Most tests
 * read a value, act for a measured time and compare, so the waits are part of what is tested.
 * Child.Front and Game are looked up afresh at each use; a test that has to follow one item keeps
 * it in a local first.
 */
namespace qz030Kizmorada.Tests;

public sealed class RuleTests
{
    private static GameController Game => Child.Game;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_combo_grows_until_a_wrong_move_and_either_flight_ends_at_the_marker(bool usingPaths)
    {
        using var app = Child.AtTheTable();
        Game.moveUsingPaths = usingPaths;
        var first = Child.Front;
        var marker = Game.MoveByPoints(first.destination)!;
        // The second argument is evaluated after the first key, but the thing is still in flight
        // then. A count of 23 out of 24 below shows that the second key took nothing.
        app.KeyTo(first.destination).KeyTo(Child.Front.destination).Wait(0.25f);
        Assert.True(Vector2.Distance(first.Node.XY, marker.XY) < 0.3f);
        Assert.Equal((23, 1, 0.5f), (Game.levelItens.Count, marker.Scale, Child.Front.Get<SpriteView>().Alpha));
        app.Wait(1);
        Assert.Equal((false, 0), (first.IsAlive, marker.Scale));
        // The front is drawn on top and the order falls by one per place; from the sixth place on,
        // things share -2.
        Assert.Equal([6, 5, 4, 3, 2, -2, -2], Game.levelItens.Take(7).Select(item => item.Get<SpriteView>().SortingOrder));

        for (int i = 0; i < 5; i++)
            app.SortOne();
        var refused = Child.Front;
        app.KeyTo(Destination.Cabinet).WaitForTheQueue();
        // Six right moves have made 69 points, more than six times the 10 that the next right move
        // earns after the mistake. The wrong move itself costs nothing and leaves the same thing
        // in front.
        Assert.Equal((69, refused), (Game.levelScore, Child.Front));
        // The refused thing must come back to the front place, not stop where the flight turned
        // round.
        Assert.True(Vector2.Distance(refused.Node.XY, new(0.52f, 0)) < 0.001f);
        app.SortOne();
        Assert.Equal(79, Game.levelScore);
    }

    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(0, 1, "cues/not-up")]
    [InlineData(40, 40, "cues/not-up")]
    [InlineData(-40, -40, "cues/not-down")]
    [InlineData(570, -300, "cues/not-right")]
    [InlineData(-41, 40, "cues/not-left")]
    public void Any_movement_is_a_swipe_wherever_it_ends_and_ties_go_vertical(int x, int y, string? heard)
    {
        using var app = Child.AtTheTable();
        // Gives the front a destination on the other axis, so that the swipe is a mistake and its
        // cue names the direction understood. For (40, 40) the comparison is false, so the tie
        // counts as vertical and "not-up" is heard.
        Child.Front.destination = Math.Abs(x) > Math.Abs(y) ? Destination.Sink : Destination.Oven;
        app.Swipe(Screen.Centre, new(x, y)).Step();
        // SingleOrDefault gives null when no cue was heard, as for (0, 0), and throws if one swipe
        // set off two.
        Assert.Equal(heard, app.SoundsHeard.SingleOrDefault(sound => sound.StartsWith("cues/")));
    }

    [Fact]
    public void Windows_hold_the_clock_and_the_hand_still_ends_its_turn_on_time()
    {
        using var app = Child.AtTheTable().Wait(Game.baseTime / 4);
        var hand = app.Find<Timer>().Node;
        foreach (var (open, close) in new[] { ("pause", "resume"), ("help", "left") })
        {
            // Two frames let the window take hold before the values to compare are read.
            app.Tap(open).Step(2);
            var held = (Game.GetLevelTime(), hand.Angle, Game.levelItens.Count);
            app.KeyTo(Child.Front.destination).SwipeTo(Child.Front.destination).Wait(2);
            Assert.Equal(held, (Game.GetLevelTime(), hand.Angle, Game.levelItens.Count));
            Assert.False(app.CanTap("pause") || app.CanTap("help"));
            app.Tap(close).Wait(Game.baseTime / 4);
            // The remainder wraps the difference into -180 to 180, so 359.8 against 0 counts as
            // 0.2 degrees off. A level time of a quarter of the base time puts the hand at 90.
            Assert.Equal(0, Math.IEEERemainder(hand.Angle - 360 * Game.GetLevelTime() / Game.baseTime, 360), 1.0);
        }

        app.WaitUntil(() => !Game.play, timeout: Game.baseTime);
        Assert.Equal(0, Math.IEEERemainder(hand.Angle, 360), 1.0);
        app.Tap("replay").Wait(10).ClearLevel().Step();
        Assert.Equal(0, hand.Angle);
    }

    [Fact]
    public void Closing_the_tutorial_before_the_level_is_ready_does_not_freeze_it()
    {
        // Opens the game scene directly, so that the tutorial can be closed while play is still
        // false.
        using var app = new TestApp(new KitchenModule()).OpenScene(KitchenModule.Game, KitchenModule.BaseName);
        app.WaitUntil(() => Game.tutorial);
        Assert.False(Game.play);
        app.Find<WindowTutorial>().BackGame();
        app.WaitUntil(Game.CanMove, timeout: 1);
    }

    [Fact]
    public void A_level_cleared_in_its_last_frame_is_not_also_lost()
    {
        using var app = Child.AtTheTable();
        // Half a frame is less than one step of the clock, so time runs out in the same frame in
        // which the only key clears the level.
        Game.baseTime = World.FrameTime / 2;
        Game.PrepareNextLevel(new Level(0, 1));
        app.KeyTo(Child.Front.destination).Wait(2);
        Assert.Equal((1, true, false), (Game.currentLevelIndex, app.CanTap("next"), app.CanTap("replay")));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    [InlineData(20, 8)]
    public void A_queue_mixes_the_kinds_asked_for_as_far_as_the_kitchen_has_them(int asked, int mixed)
    {
        using var app = Child.AtTheTable();
        var inventory = Game.inventory;
        // Emptying the returned list changes the inventory itself, which leaves the sink with
        // nothing to offer in the second queue.
        inventory.SetTargetList(Destination.Sink)!.Clear();
        List<Destination> destinations = [Destination.Fridge, Destination.Oven];
        var queue = inventory.GetLevelItensList(destinations, asked, 200)!;
        // Kinds are told apart by node name. Asking for 1 still gives 2, one for each destination,
        // and asking for 20 stops at the 8 that fridge and oven have between them.
        Assert.Equal((200, mixed), (queue.Count, queue.DistinctBy(item => item.Node.Name).Count()));
        Assert.Equal(destinations, queue.Select(item => item.destination).Distinct().Order());

        var withoutDishes = inventory.GetLevelItensList([Destination.Sink, Destination.Oven], asked, 5)!;
        Assert.All(withoutDishes, item => Assert.Equal(Destination.Oven, item.destination));
        inventory.DebugList(withoutDishes);
        // Index 4 is the last of the five, so the log has to reach the end of the list.
        Assert.Contains(app.LogLines, line => line.EndsWith($"     {withoutDishes[4].Node.Name}"));
    }
}
