/*
 * Checks the rules of the racing game: clock and score, overtaking, restarts, giving up, quitting,
 * unlocking and hazards. The clock and score tests call the code directly; the others run the game
 * in a disposable test app, often from the grid of a chosen road, and move it on by taps, keys and
 * waits. Controllers and the championship's progress are then read through static instances and
 * Child, so they belong to the app that is running. Roads, drivers and finishing positions count
 * from zero.
 */
using Pluvo.Common;

namespace qz032tarquela.Tests;

public sealed class RuleTests
{
    /// <summary>
    /// Hundredths are cut off, not rounded: 75.678 seconds gives 1:15:67, and 59.999 stays at
    /// 0:59:99 instead of turning into a full minute. Seconds keep two digits, as in 2:05:50.
    /// </summary>
    [Theory]
    [InlineData(59.999f, "0:59:99")]
    [InlineData(125.5f, "2:05:50")]
    [InlineData(75.678f, "1:15:67")]
    public void The_clock_never_rounds_up(float seconds, string shown) => Assert.Equal(shown, RaceTexts.Clock(seconds));

    /// <summary>
    /// The winning rows fit 100 points for each road up to this one plus ten for a second of lead,
    /// with the fraction dropped: road 0 with a lead of 3.47 gives 100 + 34 = 134, and road 2 with
    /// 0.05 gives 300 + 0 on top of the 5 held before. A loss takes ten but stops at zero, so 7
    /// becomes 0 and not -3.
    /// </summary>
    [Theory]
    [InlineData(FinalPlace.First, 0, 3.47f, 0, 134)]
    [InlineData(FinalPlace.First, 2, 0.05f, 5, 305)]
    [InlineData(FinalPlace.Second, 1, 1, 25, 15)]
    [InlineData(FinalPlace.Third, 1, 1, 7, 0)]
    public void A_win_pays_for_road_and_lead_and_a_loss_costs_ten(FinalPlace place, int road, float lead, int before, int after)
    {
        // The lead is the gap between the first two arrival times; the third car at 50 has no part
        // in it.
        var results = new ResultsInfo { playerFinalPlace = place, carsArrivalTime = [30, 30 + lead, 50], score = before };
        results.CalculateScore(road);
        Assert.Equal(after, results.score);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Rivals_get_past_an_idle_child_who_can_restart_and_still_win_by_letting_go_before_sharp_bends(int road)
    {
        using var app = Child.OnTheGrid(road);
        // Only the two rivals have finished here. The extra five seconds show that the race stays
        // open for the player instead of moving on to the results.
        app.Key(Key.Space, 2).WaitUntil(() => Child.Road.carsCreated.Count(car => car.hasFinished) == 2, 120).Wait(5);
        Assert.Equal(RacingModule.Game, app.Scene);

        app.Tap("replay").Tap("restart-yes");
        var hud = VisualController.instance!;
        // A restart has to reset the clock and the lap label at once, before the race opens again.
        Assert.Equal(("0:00:00", $"1/{Child.Road.laps}"), (hud.textTime.Text, hud.textLap.Text));
        app.WaitUntil(() => Child.Road.raceOpen).DriveWithCare();
        Assert.Equal(0, Child.Road.Player.endPosition);
        Assert.Equal($"{Child.Road.laps}/{Child.Road.laps}", hud.textLap.Text);

        // This second restart comes after a finished race, so the end popup and its fume must both
        // be shrunk back to zero.
        app.Tap("replay").Tap("restart-yes");
        Assert.Equal((0, 0), (hud.endRacePopup.Node.Scale, hud.endRaceFume.Scale));
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 2)]
    [InlineData(2, 0.3f)]
    public void A_late_starter_can_overtake_both_rivals(int road, float lateBy)
    {
        // The delay passes with the player still on the grid, so both rivals go ahead and the
        // player is at position 2, the last of three.
        using var app = Child.OnTheGrid(road).Wait(lateBy);
        Assert.Equal(2, Child.Road.Player.currentPosition);
        app.DriveWithCare();
        Assert.Equal(0, Child.Road.Player.endPosition);
    }

    [Fact]
    public void A_beaten_road_gives_no_points_and_opens_nothing()
    {
        using var app = Child.OnTheGrid(1);
        // The set-up for road 1 leaves road 0 beaten. Going back and winning road 0 again must
        // therefore add nothing to the score and leave road 2 locked.
        Child.Progress.SetCurrentRoad(0);
        app.OpenScene(RacingModule.Game).Start().HoldToTheLine().SeeResults();
        Assert.Equal((0, false), (Child.Progress.GetScore(), Child.Progress.CheckRoadUnlocked(2)));
    }

    [Fact]
    public void Giving_up_costs_ten_however_often_yes_is_tapped()
    {
        using var app = Child.OnTheGrid(1);
        Child.Progress.GetResultsInfo().score = 50;
        app.Tap("pause").Tap("map").Tap("give-up-no");
        // Answering no has to let time run again, not just close the question.
        Assert.Equal(1, Time.Scale);

        app.Tap("pause").Tap("map").Wait(0.5f).Shot("15-give-up");
        // The point is looked up once, so the second tap lands on the same spot whatever the first
        // has done to the button. Two taps cost ten in all: 50 becomes 40.
        var yes = app.PointOf(app.Find("give-up-yes"));
        app.TapAt(yes).TapAt(yes).Reach(RacingModule.RoadSelect);
        Assert.Equal(40, Child.Progress.GetScore());
        Assert.False(app.CanTap("back"));
    }

    [Fact]
    public void Pause_and_restart_in_one_frame_open_one_window()
    {
        using var app = Child.OnTheGrid(0);
        var (race, hud) = (GameplayController.instance!, VisualController.instance!);
        (Action, Action, string)[] orders =
            [(race.TooglePause, race.RestartRace, "resume"), (race.RestartRace, race.TooglePause, "restart-no")];
        // Both calls are made with no frame between them, in either order. The first one wins, so
        // the way out belongs to its window, and the second must not open another.
        foreach (var (first, second, wayOut) in orders)
        {
            first();
            second();
            app.Wait(0.6f);
            Assert.Single([hud.windowPause, hud.windowRestart], window => window.Scale > 0);
            app.Tap(wayOut).Wait(0.6f);
            // Time has to be running again here, or the second order would start from a paused
            // race.
            Assert.Equal(1, Time.Scale);
        }
    }

    [Fact]
    public void A_race_that_ends_during_a_quit_leaves_the_new_championship_empty()
    {
        using var app = Child.OnTheGrid(1).HoldToTheLine();
        // All cars are in, but the results have not yet taken over, so the quit falls between the
        // end of the race and what follows it. Nothing from that race may be written into the
        // emptied progress.
        app.WaitUntil(() => Child.Road.carsCreated.All(car => car.hasFinished), 90).Wait(1.7f);
        app.Tap("back").Tap("quit-yes").Reach(RacingModule.Open);
        Assert.Equal((false, 0), (Child.Progress.HasProgress(), Child.Progress.GetScore()));
    }

    [Theory]
    [InlineData(0, 0, "forest")]
    [InlineData(1, 1, "ice")]
    [InlineData(2, 2, "horror")]
    public void The_how_to_card_shows_the_chosen_driver_on_the_chosen_road(int road, int driver, string place)
    {
        using var app = new TestApp(new RacingModule()).OpenScene(RacingModule.Open, RacingModule.BaseName);
        // Road and driver are chosen before the race scene opens, because the card is built from
        // them.
        Child.Progress.SetCurrentRoad(road);
        Child.Progress.SetCurrentCharacter(driver);
        app.OpenScene(RacingModule.Game).Wait(0.6f).Shot($"17-how-to-{place}").Wait(3).Shot($"17-how-to-{place}-let-go");
        // Pieces without an image or sprite give null in this list, which does no harm as the
        // checks only look for names that must be present.
        var shown = Node.Find("slide")!.SelfAndDescendants().Select(piece => piece.GetOrNull<Image>()?.Sprite?.ShortName).ToList();
        Assert.Contains($"car_{Drivers.Keys[driver]}", shown);
        Assert.Contains(Pluvo.Common.Cast.Head(Drivers.Animals[driver], Pluvo.Common.Face.Happy).ShortName, shown);
        Assert.Contains($"{place}_map_1", shown);
    }

    [Fact]
    public void The_road_choice_has_one_way_back_to_the_start_and_one_to_the_drivers_until_the_championship_has_begun()
    {
        using var app = new TestApp(new RacingModule()).OpenScene(RacingModule.Open, RacingModule.BaseName);
        foreach (bool begun in (bool[])[false, true])
        {
            // Beating one road is what counts as having begun; it takes away the way to the
            // drivers and makes leaving ask first.
            if (begun)
                Child.Progress.BeatedCurrentRoad();
            app.OpenScene(RacingModule.RoadSelect).Wait(0.7f);
            // Only buttons that can be tapped now and carry the back or profile icon count as ways
            // out.
            var ways = Node.FindAll<Button>().Where(way => app.CanTap(way.Node) && way.Face?.Sprite is { } face &&
                (face == Icon.Back.Round || face == Icon.Profile.Round)).ToList();
            // The names are sorted, so the expected lists are alphabetical and the layout on
            // screen does not matter.
            Assert.Equal(begun ? ["to the start"] : ["drivers", "to the start"], ways.Select(way => way.Node.Name).Order());
            Assert.Equal(ways.Count, ways.Select(way => way.Face!.Sprite).Distinct().Count());
            if (!begun)
            {
                app.Tap("drivers").Reach(RacingModule.CharacterSelect);
                app.OpenScene(RacingModule.RoadSelect).Wait(0.7f);
            }
            app.Tap("to the start");
            Assert.Equal(begun, app.CanTap("quit-yes"));
            (begun ? app.Tap("quit-yes") : app).Reach(RacingModule.Open);
        }
    }

    [Fact]
    public void A_quit_during_the_padlocks_show_keeps_it_for_the_next_championship()
    {
        using var app = new TestApp(new RacingModule()).OpenScene(RacingModule.Open, RacingModule.BaseName);
        Child.Progress.BeatedCurrentRoad();
        // The quit comes 0.7 seconds into the scene, before the padlock's show has ended, so road
        // 1 must still count as newly unlocked.
        app.OpenScene(RacingModule.RoadSelect).Wait(0.7f).Tap("to the start").Tap("quit-yes").Reach(RacingModule.Open);
        Assert.True(Child.Progress.IsRoadUnlockedFirstTime(1));

        // The quit emptied the championship, so the road is beaten again. This time the wait
        // outlasts the show, and only then is the mark used up.
        Child.Progress.BeatedCurrentRoad();
        app.OpenScene(RacingModule.RoadSelect).Wait(RoadButton.UnlockTime + 0.1f);
        Assert.False(Child.Progress.IsRoadUnlockedFirstTime(1));
    }

    [Fact]
    public void A_restart_during_a_penguins_throw_does_not_hurry_the_next()
    {
        using var app = Child.OnTheGrid(1);
        var penguin = app.Find<Penguin>();
        // Waiting first for a pause and then for a throw puts the restart at the beginning of a
        // throw, not somewhere near its end.
        app.WaitUntil(() => !IsThrowing()).WaitUntil(IsThrowing).Tap("replay").Tap("restart-yes");
        Assert.True(IsThrowing());
        app.WaitUntil(() => !IsThrowing());
        // Counted from the end of the interrupted throw, nearly the full interval must pass
        // without another. The 0.1 seconds allow for frame timing.
        Assert.False(app.TryWaitUntil(IsThrowing, penguin.throwTime - 0.1f));

        bool IsThrowing() => penguin.Get<StatePlayer>().Flag(Penguin.ThrowFlag);
    }

    [Fact]
    public void The_verge_slows_a_car_and_a_car_on_its_target_does_not_turn()
    {
        using var app = Child.OnTheGrid(0);
        var car = Child.Road.Player;
        // The origin lies off the road here, and the engine force must drop to its minimum or
        // below without falling under 1.
        car.Node.XY = Vector2.Zero;
        app.Key(Key.Space, 1);
        Assert.True(car.isOffRoad);
        Assert.InRange(car.engineForce, 1, car.minEngineForce);

        // On top of its target the car has no direction to steer by. Its angle may then change by
        // no more than the steering limit.
        car.Node.XY = Child.Road.path.nodes[car.currentNode].XY;
        float angle = car.Node.Angle;
        app.Step(2);
        Assert.False(car.isOffRoad);
        Assert.InRange(Maths.Turn(angle, car.Node.Angle), -car.maxSteering, car.maxSteering);
    }

    [Fact]
    public void A_bat_slows_the_car_and_comes_again_after_a_restart_in_its_flight()
    {
        using var app = Child.OnTheGrid(2);
        // The step after the restart lets the bat's removal take effect before it is looked for.
        app.Accelerate().WaitUntil(() => Node.Find<Bat>() is not null).Release().Tap("replay").Tap("restart-yes").Step();
        Assert.Null(Node.Find<Bat>());

        // The bat ends its chase first and the slowdown is read then; the spawner is free again
        // only after the bat has gone.
        app.Accelerate().WaitUntil(() => Node.Find<Bat>() is { isChasing: false });
        Assert.True(Child.Road.Player.speedDebuff);
        app.WaitUntil(() => Node.Find<Bat>() is null && Child.Road.spawner!.canSpawnBat);
    }

    [Fact]
    public void The_final_podium_comes_once_without_smoke_and_the_short_exit_leaves_nothing()
    {
        using var app = Child.Launch();
        Child.Progress.SetCurrentRoad(Data.LastRoad);
        app.OpenScene(RacingModule.Results);
        app.Find<Fume>().Node.Destroy();
        // The second tap on the same button must not start the podium again, so its music is heard
        // once. The fume was destroyed above to show that the scene can do without it.
        app.Tap("next").Tap("next").WaitUntil(() => app.CanTap("map")).Wait(1);
        Assert.Single(app.SoundsHeard, "finalpodiumscreen_music");

        new Node("exit").Add<SceneController>().LoadHome();
        app.WaitForScene("home").ExpectNothingLeftBehind();
    }

    [Fact]
    public void A_path_with_a_colour_is_drawn()
    {
        using var app = Child.OnTheGrid(0);
        var path = Child.Road.path.Node.Copy().Get<Path>();
        path.lineColor = Colour.White;
        app.Step();
        // One point more than there are nodes, as a line needs to return to where it began.
        Assert.Equal(path.nodes.Count + 1, path.Get<LineView>().Points.Count);
    }
}
