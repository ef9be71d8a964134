/*
 * Exercises controls that have to be set up by hand: a camera dragged by pointer or scrollbar, a
 * second joystick, and a schedule held without tutorial panels. Fixture registers a small scene
 * with limits, a marker and a rail for the camera test. The other two tests run in a Flight, where
 * they call the controls' methods directly and then let time pass to see the ship or the clock
 * respond.
 */
using Pluvo.Common;

namespace qz009fesko.Tests;

/// <summary>The ways of panning and steering that the game's own scenes do not use.</summary>
public sealed class OtherControlsTests
{
    [Fact]
    public void A_held_pointer_pans_the_camera_to_its_limit_and_a_scrollbar_places_it()
    {
        using var app = new TestApp(new Fixture()).OpenScene(nameof(Fixture)).Step(2);
        var (camera, drag) = (Camera.Main.Node, app.Find<Camera_drag>());
        // The same gesture is made twice. Before start is called it must leave the camera at 0.
        app.PressAt(new(500, 400)).MoveTo(new(820, 400)).Wait(1).Release();
        Assert.Equal(0, camera.X);

        drag.start();
        app.PressAt(new(500, 400)).MoveTo(new(820, 400)).Wait(1).Release();
        drag.finish();
        // The right limit lies at 4, and the last frame of movement may carry the camera slightly
        // past it.
        Assert.InRange(camera.X, 4, 4.21f);
        // The marker follows the camera by a fixed formula: at camera X 4 it stands at (1616 +
        // 2500) / 50 = 82.32.
        Assert.Equal((camera.X * 404 + 2500) / 50, drag.slider_button.X, 0.01f);

        // The finger travels 840 along a rail 600 wide, so the knob runs to its end and the camera
        // to its maximum of 20.
        app.Drag(new Vector2(360, 60), new Vector2(1200, 60));
        Assert.Equal(20, camera.X, 0.01f);
    }

    [Fact]
    public void The_simpler_joystick_and_the_knobs_place_steer_the_ship_too()
    {
        using var flight = new Flight();
        var (app, ship, stick) = (flight.App, flight.Ship.Node, flight.App.Find<Joystick>());
        var simple = stick.Node.Add<Joystick_canvas>();
        (simple.player, simple.Placeholder) = (ship, stick.Placeholder);
        (simple.center, simple.joystick) = (stick.center, stick.joystick);
        app.MoveTo(new(900, 500));
        simple.clicked();
        Assert.Equal(0, Vector2.Distance(new(900, 500), app.PointOf(stick.center)), 0.5f);
        simple.Up();
        app.Wait(0.2f);
        Assert.True(ship.Y > 1);

        // Here the original joystick does the steering: its knob is moved down by hand, and
        // check_pos turns that into a descent.
        stick.joystick.Y -= 0.6f;
        stick.check_pos();
        app.Wait(0.5f);
        Assert.True(ship.Y < -1);
        simple.released();
        Assert.Equal(stick.Placeholder.Position, stick.joystick.Position);
    }

    [Fact]
    public void The_schedule_can_be_held_back_without_the_tutorials_panels()
    {
        using var flight = new Flight();
        flight.Spawner.Tutorial();
        float before = flight.Spawner.time_boss;
        flight.App.Wait(1);
        flight.Spawner.Tutorial_over();
        flight.Game.Tutorial_over();
        flight.App.Wait(1);
        // Two seconds have passed but the clock gained one, since the first fell within the hold.
        Assert.Equal(before + 1, flight.Spawner.time_boss, 0.05f);
    }

    private sealed class Fixture : IModule
    {
        public void Register(Registry registry) => registry.Scene(nameof(Fixture), scene =>
        {
            var drag = scene.Camera.Node.Add<Camera_drag>();
            (drag.limit_left, drag.limit_right) = (scene.Child("left", -4), scene.Child("right", 4));
            drag.slider_button = scene.Child("marker");

            var rail = scene.Hud.Box("rail", (0, -300), 600, 40).Skin("ui/bar").Node;
            var scroll = scene.Camera.Node.Add<Camera_scroll>();
            scroll.scrollbar = rail.AsScrollbar(rail.Image("ui/knob"), FillDirection.Rightwards);
            (scroll.minPosition, scroll.maxPosition) = (scene.Camera.Node.Position, scene.Camera.Node.Position.WithX(20));
        });
    }
}
