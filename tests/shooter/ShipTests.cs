/*
 * Plays the shooter through its touch, mouse and keyboard input and checks how the ship moves,
 * fires, takes hits and spends a better weapon's rounds. Each test opens its own Flight, which
 * gives it the app, the game, the ship and the hud, and disposes it at the end. The tests let game
 * time pass with Wait or Step, and only then read positions, counters and the sounds heard.
 */
namespace qz009fesko.Tests;

public sealed class ShipTests
{
    /// <summary>A finger on a touch screen, where the mouse is pointer 0.</summary>
    private const int Finger = 1;

    /// <summary>
    /// The rows are the eight directions of the stick, so both bounds of each axis and the four
    /// corners are reached.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    [InlineData(-1, 0)]
    [InlineData(-1, -1)]
    [InlineData(0, -1)]
    [InlineData(1, -1)]
    public void The_joystick_steers_to_the_bounds_while_a_second_finger_fires(int x, int y)
    {
        using var flight = new Flight();
        var (thumb, way) = (new Vector2(660, 200), new Vector2(x, y));
        float start = flight.Ship.Node.X - flight.Game.camera.X;
        // The thumb is finger 1 and the fire button is held by finger 2, so steering has to follow
        // its own pointer while another is down.
        flight.App.PressAt(thumb, Finger).MoveTo(thumb + 90 * way, finger: Finger).Press("fire", Finger + 1).Wait(2.2f);

        // The camera's X is subtracted because the bound is relative to the view. Without sideways
        // steering the ship has to keep the X it started with there.
        Assert.Equal(x == 0 ? start : 5.1f * x, flight.Ship.Node.X - flight.Game.camera.X, 0.1f);
        Assert.Equal(3.88f * y, flight.Ship.Node.Y, 0.1f);
        // The knob rests at half the direction on each axis: a drag of (90, 90) leaves it at (0.5,
        // 0.5) from the centre, not on a circle of radius 0.5.
        Assert.Equal(0, Vector2.Distance(way / 2, flight.Game.joystick.XY - flight.Game.center.XY), 0.01f);
        Assert.Equal(3, flight.App.SoundsHeard.Count(sound => sound == "cues/shot-1"));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(Finger, 0)]
    public void The_mouse_fires_while_it_steers_and_a_finger_only_steers(int pointer, int shots)
    {
        using var flight = new Flight();
        var app = flight.App.PressAt(Child.Thumb, pointer).MoveTo(Child.Thumb + new Vector2(0, 60), finger: pointer).Wait(2.2f);
        Assert.True(flight.Ship.Node.Y > 2);
        Assert.Equal(shots, app.SoundsHeard.Count(sound => sound == "cues/shot-1"));

        // Three evenly spaced shots within 2.2 seconds are at most 1.1 seconds apart, so 1.7
        // seconds would let another one be heard if the release had not ended the firing.
        app.Release(pointer).Wait(1.7f);
        Assert.Equal(shots, app.SoundsHeard.Count(sound => sound == "cues/shot-1"));
    }

    [Fact]
    public void Letting_go_during_a_hit_or_a_pause_stops_the_ship()
    {
        using var flight = new Flight();
        var (app, ship) = (flight.App, flight.Ship.Node);
        app.PressAt(Child.Thumb).MoveTo(Child.Thumb + new Vector2(0, 60)).Wait(0.1f);
        flight.GetStruck();
        float height = ship.Y;
        // The release comes while the ship is still struck, and the height is compared exactly, so
        // even a small drift afterwards fails.
        app.Release().Wait(1.5f);
        Assert.Equal(height, ship.Y);

        // The key goes down before the pause and up during it. The lower height proves that the
        // key did move the ship, so the standstill after "play" means something.
        app.KeyDown(Key.Down).Tap("pause").KeyUp(Key.Down);
        Assert.True(ship.Y < height);
        height = ship.Y;
        app.Tap("play").Wait(0.5f);
        Assert.Equal(height, ship.Y);
    }

    [Fact]
    public void A_shield_takes_hits_and_only_a_daze_lets_lightning_through()
    {
        using var flight = new Flight();
        flight.Collect(enemy => enemy.drop_8);
        flight.Collect(enemy => enemy.drop_7);
        Assert.Equal(2, flight.Ship.force_field);

        // The two drops left a force field of 2, so these two hits use it up: life stays at 10 and
        // the shield's node is gone.
        flight.GetStruck();
        flight.GetStruck();
        Assert.Equal((10, false), (flight.Hud.life, flight.Ship.damage));
        Assert.Null(Node.Find("shield"));

        // Four strikes in all cost one life: two go to the shield, the third takes life from 10 to
        // 9, and the fourth finds the ship already dazed.
        flight.GetStruck();
        flight.GetStruck();
        Assert.Equal((9, "damage"), (flight.Hud.life, flight.Ship.anim.Current.Name));
        Assert.Equal(flight.Hud.lifeHolder.spriteOff, flight.Hud.life_10.Sprite);
        flight.Collect(enemy => enemy.drop_6);
        Assert.Equal(10, flight.Hud.life);
    }

    /// <summary>
    /// Both rows spend 48 rounds, since a volley takes as many as the weapon's number: 24 times 2,
    /// or 16 times 3.
    /// </summary>
    [Theory]
    [InlineData(2, 24, 0.64f)]
    [InlineData(3, 16, 5.64f)]
    public void A_better_weapon_spreads_its_sparkles_until_its_rounds_run_out(int weapon, int volleys, float spread)
    {
        using var flight = new Flight();
        flight.Collect(enemy => enemy.drop_3);
        // The second pick-up decides: drop_2 replaces the stronger weapon, and another drop_3
        // still leaves 48 rounds, not 96.
        flight.Collect(enemy => weapon == 2 ? enemy.drop_2 : enemy.drop_3);
        flight.Ship.Shoot();
        flight.App.Step(20);
        var shots = Node.FindAllTagged(Tags.Shot);
        Assert.Equal(weapon, shots.Count);
        Assert.Equal(spread, shots.Max(shot => shot.Y) - shots.Min(shot => shot.Y), 0.01f);

        // The direct Shoot was the first volley, so the count starts at 1. Weapon 3 shows 45 first
        // and 3 at the last check, and the key press after that fires the final volley.
        for (int fired = 1; fired < volleys; fired++)
        {
            Assert.Equal((weapon, $"{48 - weapon * fired}"), (flight.Ship.upgrade, flight.Hud.upgrade_text.Text));
            flight.App.Key(Key.Space);
        }

        Assert.Equal((1, ""), (flight.Ship.upgrade, flight.Hud.upgrade_text.Text));
    }
}
