/*
 * Checks the bumper cars' steering, scoring, recovery, pause and boost. The steering rule is
 * called directly; the other tests open the arena through Child and read the manager, the player's
 * car and a rival. Collisions are staged by Ram, which places both cars by hand, so a test that
 * counts points first removes whatever else could score.
 */
namespace Pluvo.Games.Park.Tests;

public sealed class BumperTests
{
    /// <summary>
    /// The step is a tenth of the plain difference, taken the short way round. From 10 to 350 that
    /// is 34 downwards: 10 - 34 = -24, or 336. In the last row 20 - 29 gives 351, a degree short of
    /// the goal, and the goal itself is returned.
    /// </summary>
    [Theory]
    [InlineData(10, 110, 10, 20)]
    [InlineData(110, 10, 110, 100)]
    [InlineData(0, 180, 0, 18)]
    [InlineData(10, 350, 10, 336)]
    [InlineData(350, 10, 350, 24)]
    [InlineData(60, 350, 20, 350)]
    public void A_driver_turns_the_short_way_or_snaps(float from, float to, float first, float turned) =>
        Assert.Equal(turned, SimpleAICarBehaviour.AngleUpdate(from, to, 0.1f, first), 0.01f);

    [Fact]
    public void A_bump_scores_once_until_the_rival_recovers_and_throws_both_cars_back()
    {
        using var app = Child.InArena().Wait(2);
        var game = app.Find<BumperCarManager>();
        var (car, rival) = (game.carPlayer.Node, game.aiCars[0]);
        // The other rivals and the timed power-ups are taken out, so points and seconds can change
        // through this one pair alone.
        foreach (var other in game.aiCars[1..])
            other.Node.Active = false;
        app.Find<PowerupManager>().CancelCalls();

        float time = game.timeSeconds;
        Ram(app, car, rival);
        Assert.Equal((50, true), (game.points, rival.Hit));
        // A hit adds two seconds; the tolerance covers the time that runs during the ramming
        // itself.
        Assert.Equal(time + 2, game.timeSeconds, 0.3f);
        Assert.True(rival.Get<Body>().Velocity.X > 2);

        Ram(app, car, rival);
        Assert.Equal(50, game.points);
        // The player's car is switched off while the rival recovers, so no stray contact can score
        // before the next staged hit.
        car.Active = false;
        app.Wait(rival.timeToEnableAgain + 0.1f);
        car.Active = true;
        Ram(app, car, rival);
        Assert.Equal(100, game.points);
    }

    [Fact]
    public void A_bumped_rival_recovers_behind_the_pause()
    {
        using var app = Child.InArena().Wait(2);
        var game = app.Find<BumperCarManager>();
        var rival = game.aiCars[0];
        Ram(app, game.carPlayer.Node, rival);
        Assert.True(rival.Hit);

        // Recovery goes on while the game is paused, so the full waiting time passes behind the
        // popup.
        app.Tap("pause").Wait(rival.timeToEnableAgain + 0.1f);
        Assert.False(rival.Hit);
    }

    [Fact]
    public void Both_buttons_cancel_out_a_pause_freezes_the_cars_and_a_boost_wears_off()
    {
        using var app = Child.InArena().Wait(0.5f);
        var car = app.Find<PlayerCarController>();
        app.Press("left").Press("right", finger: 1).Wait(1.2f);
        Assert.Equal(0, car.Node.Angle);
        // Lifting the second finger leaves left pressed alone for 0.3 seconds, which must turn the
        // car by 40 to 70 degrees.
        app.Release(finger: 1).Wait(0.3f).Release();
        Assert.InRange(car.Node.Angle, 40, 70);

        float cruise = car.m_cart.moveVelocity;
        // Adds 1 to the speed for one second. Three paused seconds must not use that up, and 1.1
        // seconds of play must.
        car.m_cart.UpdateSpeed(1, 1);
        var place = app.Tap("pause").Find<PlayerCarController>().Node.XY;
        app.Wait(3);
        Assert.Equal((place, cruise + 1), (car.Node.XY, car.m_cart.moveVelocity));
        app.Tap("play").Wait(1.1f);
        Assert.Equal(cruise, car.m_cart.moveVelocity);
    }

    /// <summary>Puts the child's car a little behind the rival, heading for it, and lets them meet.</summary>
    private static void Ram(TestApp app, Node car, SimpleAICarBehaviour rival)
    {
        (car.XY, rival.Node.XY) = (new(-3, -1), new(3, -1));
        // Two steps six units apart end any earlier contact, so that the next placing, 1.2 units
        // apart, counts as a new collision.
        app.Step(2);
        (car.XY, car.Angle, rival.Node.XY) = (new(0, -1), 0, new(1.2f, -1));
        app.Step(4);
    }
}
