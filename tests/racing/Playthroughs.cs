/*
 * Plays the racing game from the hub to the results through the ways of playing in Child, and
 * checks places, times, sounds and scenes. Each test has its own app, and most walk the same path:
 * choose a driver and a road, start, drive, see the results and leave. Child.Road finds the road
 * of the current scene, so arrival times are read before the results scene replaces it.
 */
namespace qz032tarquela.Tests;

public sealed class Playthroughs
{
    /// <summary>
    /// Asked for anew at each use, so it follows the latest race.
    /// </summary>
    private static ResultsInfo Results => Child.Progress.GetResultsInfo();

    [Fact]
    public void A_child_wins_the_championship_after_one_loss_and_comes_back()
    {
        using var app = Child.Launch().Wait(1).Shot("01-open");
        app.Tap("play").Reach(RacingModule.CharacterSelect).Shot("02-drivers").Tap("driver-0").Reach(RacingModule.RoadSelect);
        app.Tap("Gelo").Wait(1).Shot("03-roads").ChooseRoad("Floresta").Wait(0.6f).Shot("04-tutorial");
        app.Tap("start").Wait(2.3f).Shot("05-lights").WaitUntil(() => Child.Road.raceOpen);

        // The forest is won by a child who lets go before its sharp bends, late and not always.
        app.Key(Key.Space, 3.4f).Shot("06-forest").DriveCarelessly(seed: 1).Wait(0.6f).Shot("07-finish");
        app.SeeResults().Shot("08-podium");
        Assert.Equal(FinalPlace.First, Results.playerFinalPlace);
        // Kept to measure what the lost race costs.
        int score = Results.score;
        Assert.True(score > 100);

        app.Tap("map").Reach(RacingModule.RoadSelect).Wait(0.4f).ChooseRoad("Gelo").Start();
        app.HoldToTheLine().SeeResults().Shot("09-lost");
        // Third place takes 10 points away: a score of 120 would have to read 110 here.
        Assert.Equal((FinalPlace.Third, score - 10), (Results.playerFinalPlace, Results.score));

        // Driving stops once the race clock passes 1.7 seconds, with the pointer released, so the
        // pause below can be tapped in mid-race.
        app.Tap("replay").Reach(RacingModule.Game).Start().DriveWithCare(until: () => Child.Road.currentTime > 1.7f).Shot("10-ice");
        app.Tap("pause").Wait(0.5f).Shot("11-pause").Tap("resume").DriveWithCare().SeeResults();
        Assert.Equal(FinalPlace.First, Results.playerFinalPlace);
        Assert.Contains("ingame_snow_hit", app.SoundsHeard);

        app.Tap("map").Reach(RacingModule.RoadSelect).Wait(0.4f).ChooseRoad("Assombrada").Start();
        var car = Child.Road.Player.Node;
        // Stops for the picture when a bat is within 4 units of the car. If none comes that near,
        // the drive simply goes on to the line.
        app.DriveWithCare(until: () => Node.Find<Bat>() is { } bat && Vector2.Distance(bat.Node.XY, car.XY) < 4);
        app.Shot("12-haunted").DriveWithCare().SeeResults();
        Assert.Equal(FinalPlace.First, Results.playerFinalPlace);
        // After the last road the map is no longer offered, and "next" leads on to the champion's
        // scene.
        Assert.False(app.CanTap("map"));

        app.Tap("next").Wait(2).Shot("13-champion").Tap("back").Wait(4).Shot("14-quit").Tap("quit-yes").Reach(RacingModule.Open);
        // Quitting clears the championship, so the next launch starts from choosing a driver.
        Assert.False(Child.Progress.HasProgress());
        app.LeaveBy("home");

        app.LaunchFromHub(RacingModule.BaseName).ChooseDriver(1).ChooseRoad("Floresta").Start();
        // The chosen driver's car is created first, then the other two in order.
        Assert.Equal([1, 0, 2], Child.Road.carsCreated.Select(car => car.spriteId));
        app.Tap("back").Reach(RacingModule.Open).LeaveBy("home");
    }

    [Fact]
    public void On_the_forest_a_slow_careless_child_beats_one_who_only_holds_and_an_idle_one_is_left_behind()
    {
        using var app = Child.Launch().ChooseDriver(1).ChooseRoad("Floresta").Start();
        var road = Child.Road;
        // Nobody touches the screen, so the two finishers are the rivals.
        app.WaitUntil(() => road.carsCreated.Count(car => car.hasFinished) == 2, 90).Wait(0.5f).Shot("18-idle");
        // Positions count from 0, so 2 is the last of three.
        Assert.Equal((false, 2), (road.Player.hasFinished, road.Player.currentPosition));

        app.Tap("replay").Tap("restart-yes").WaitUntil(() => road.raceOpen).HoldToTheLine();
        float held = road.Player.arrivalTime;
        app.SeeResults().Shot("19-held");
        Assert.NotEqual(FinalPlace.First, Results.playerFinalPlace);

        app.Tap("replay").Reach(RacingModule.Game).Start().DriveCarelessly(seed: 3).Wait(0.6f).Shot("20-careless");
        // At least 4 seconds sooner than by only holding: against 40 seconds held, 36 would just
        // pass.
        Assert.InRange(Child.Road.Player.arrivalTime, 0, held - 4);
        app.SeeResults();
        Assert.Equal(FinalPlace.First, Results.playerFinalPlace);
        app.Tap("back").Tap("quit-yes").Reach(RacingModule.Open).LeaveBy("home");
    }

    [Fact]
    public void On_the_forest_one_who_holds_on_skids_into_the_verge_and_one_who_lets_go_at_the_signs_wins()
    {
        using var app = Child.Launch().ChooseDriver(0).ChooseRoad("Floresta").Start();
        var (road, car) = (Child.Road, Child.Road.Player);
        // Holds on past the sign without letting go, which is what carries the car off the road
        // below.
        app.Accelerate().WaitUntil(() => car.Get<BendWarning>().IsShown, 10).Wait(0.3f).Shot("21-sign");
        app.WaitUntil(() => car.isOffRoad, 60).Wait(0.35f).Shot("22-verge");
        Assert.Contains("ingame_verge", app.SoundsHeard);
        Assert.NotEqual(0, car.Get<CarShow>().skids.Count);
        app.WaitUntil(() => car.hasFinished, 120).Release();
        // Taken now, to be compared with a second race on a new road.
        float held = car.arrivalTime;
        app.SeeResults();
        Assert.NotEqual(FinalPlace.First, Results.playerFinalPlace);

        app.Tap("replay").Reach(RacingModule.Game).Start().FollowTheSigns(lateBy: 0.5f);
        float careful = Child.Road.Player.arrivalTime;
        app.SeeResults();
        Assert.Equal(FinalPlace.First, Results.playerFinalPlace);
        // Half a second late at each sign must still gain more than 3 seconds over holding on.
        Assert.True(careful < held - 3, $"held on: {held:0.00} s; let go at the signs: {careful:0.00} s");
        app.Tap("back").Tap("quit-yes").Reach(RacingModule.Open).LeaveBy("home");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_child_who_does_only_what_the_signs_say_never_stands_still_and_finishes_no_later_than_one_who_holds(int road)
    {
        const float standing = 0.2f;
        float held;
        // The time to beat is read while the holder's app is still open; it is closed before the
        // next one starts.
        using (var holder = Child.OnTheGrid(road).HoldToTheLine())
            held = Child.Road.Player.arrivalTime;

        foreach (float lateBy in (float[])[0, 0.25f, 0.5f])
        {
            using var app = Child.OnTheGrid(road);
            var car = Child.Road.Player;
            var (sign, hand) = (car.Get<BendWarning>(), Node.Find<RaceShow>()!.hand);
            // In order: the present spell of standing still, the longest so far, whether sign and
            // hand ever showed together, and the time of the last look.
            var (still, longest, together, last) = (0.0, 0.0, false, app.Seconds);
            // Drive calls this before each turn of its loop, so it serves both to measure and to
            // stop.
            app.FollowTheSigns(lateBy, until: () =>
            {
                // Adds the time since the last look while the car stands, and starts from 0 once
                // it moves. Spells of 0.3 and 0.2 seconds with a move between them give a longest
                // of 0.3, not 0.5.
                still = car.Get<Body>().Velocity.Length() < standing ? still + app.Seconds - last : 0;
                (longest, last) = (Math.Max(longest, still), app.Seconds);
                together |= sign.IsShown && hand.Active;
                // Gives up once the holder's time has passed, so a child who is too slow or stuck
                // ends with "no finish" instead of driving on.
                return Child.Road.currentTime > held;
            });

            string time = car.hasFinished ? $"{car.arrivalTime:0.00} s" : "no finish";
            string race = $"{lateBy} s late: {time} against {held:0.00} s held, still for {longest:0.0} s at most";
            Assert.True(car.hasFinished && car.arrivalTime <= held, race);
            // Measured from the start of the race, so getting away from the grid counts too.
            Assert.True(longest < 1, race);
            Assert.False(together, $"{lateBy} s late: the sign to let go stood beside the hand");
        }
    }

    [Fact, Bench]
    public void A_race_on_a_second_visit()
    {
        // Goes home and launches again within one app, so the race runs on whatever the first
        // visit left behind.
        using var app = Child.Launch().Tap("home").WaitForScene("home").LaunchFromHub(RacingModule.BaseName);
        app.ChooseDriver(2).ChooseRoad("Floresta").Start().DriveWithCare().SeeResults();
        // The driver chosen, 2, must stand first in the results.
        Assert.Equal(2, Results.positonId[0]);
        app.Tap("back").Tap("quit-yes").Reach(RacingModule.Open).LeaveBy("home");
    }

    [Fact]
    public void Sound_stays_off_for_the_visit_and_the_heart_follows_the_hubs_dialog()
    {
        using var app = Child.Launch().AddFavourite();
        app.Tap("sound").ChooseDriver(0).ChooseRoad("Floresta").Start();
        // Sounds may still be playing while off; what counts is that none can be heard.
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);

        app.Tap("back").Reach(RacingModule.Open);
        // Only the theme is left playing, so none of the race's sounds outlive its scene.
        Assert.Equal(["themeSong"], Audio.Playing.Select(sound => sound.Name));
        app.Tap("home").WaitForScene("home").LaunchFromHub(RacingModule.BaseName).Wait(0.2f);
        // A new visit from the hub brings the sound back.
        Assert.Contains(Audio.Playing, sound => sound is { Name: "themeSong", IsAudible: true });
    }
}

/// <summary>
/// Hands Soak a way to make the app and a way to enter the game from the hub.
/// </summary>
public sealed class RacingSoak() : Soak(() => new TestApp(new RacingModule()), app => app.LaunchFromHub(RacingModule.BaseName));
