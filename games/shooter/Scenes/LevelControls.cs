/*
 * Connects touch, mouse and keys to the same few methods of the game and the joystick. A
 * see-through area on the left takes the presses that steer and passes them to the joystick and
 * the canvas. Direction comes from colliders around the joystick's base, eight wedges and a hub,
 * told apart by tag. The base and knob live in the world, while pictures on the HUD follow them.
 */
namespace qz009fesko;

/// <summary>The joystick on the left, the fire button on the right, and the keys that stand in for them.</summary>
internal static class LevelControls
{
    /// <summary>Pixels from the left within which a press steers.</summary>
    private const float SteeringWidth = 680;

    /// <summary>The zones reach far, but never to a finger on the fire button.</summary>
    private const float ZoneReach = 6;

    private const int ZoneLayer = 8;

    /// <summary>
    /// The order is geometry: entry i points to 45 * i degrees, so Front lies at 0, Up at 90 and
    /// Back at 180.
    /// </summary>
    private static readonly string[] Zones = ["Front", "UpFront", "Up", "UpBack", "Back", "DownBack", "Down", "DownFront"];

    public static void Build(Scene scene, Gameplay_controller game, Canvas_controller canvas)
    {
        var fire = scene.Hud.RoundButton(Assets.Sprite("star"), Anchor.BottomRight.By(-73, 90), null, Palette.Coral, 136);
        fire.Named("fire").Feedback.Sound = null;
        fire.Pressed += game.Fire_click;
        fire.Released += game.Fire_release;

        // Must come before the lines that follow, which hand the stick's base and knob to the
        // game.
        var (stick, steering) = Stick(scene, canvas);
        (stick.player, stick.game_controller) = (game.Node, game.Node);
        (game.center, game.joystick) = (stick.center, stick.joystick);
        // Gets the fire button as well as the game, though it sits on the steering area.
        steering.Add<MouseTrigger>(trigger => (trigger.game, trigger.fire) = (game, fire));

        Bind(Key.Space, game.Fire_click, game.Fire_release);
        Bind(Key.Up, stick.Up_click, stick.Up_Release);
        Bind(Key.Down, stick.Down_click, stick.Down_Release);
        Bind(Key.Right, stick.Front_click, stick.Front_Release);
        Bind(Key.Left, stick.Back_click, stick.Back_Release);

        void Bind(Key key, Action held, Action released)
        {
            var button = scene.Add<KeyButton>($"{key} key");
            button.key = key;
            button.Held += held;
            button.Released += released;
        }
    }

    private static (Joystick Stick, Node Steering) Stick(Scene scene, Canvas_controller canvas)
    {
        var hud = scene.Hud;
        var stick = scene.Add<Joystick>();
        // A child of the camera, so the resting place travels with the view.
        stick.Placeholder = scene.Camera.Node.Child("joystick rest", 0, -20);
        (stick.center, stick.joystick) = (scene.Child("joystick base", 0, -20), scene.Child("joystick knob", 0, -20));
        // One pixel beyond the steering area, at 681 against its right edge at 680.
        stick.limit_joystick = hud.Box("joystick limit", Anchor.Left.By(SteeringWidth + 1, 0), 0, 0);
        AddZones(stick.center);

        // Centred at 340 and 680 wide, so it covers 0 to 680 from the left edge.
        var area = hud.Box("steering", Anchor.Left.By(SteeringWidth / 2, 0), SteeringWidth, Screen.Height);
        // Invisible, but it still has to take presses.
        area.Add<Image>(glass => (glass.Alpha, glass.TakesPresses) = (0, true));
        var presses = area.Add<PointerEvents>();
        presses.Down += stick.Button_down;
        presses.Down += canvas.joystickClick;
        presses.Up += stick.Button_up;
        presses.Up += canvas.joystickRelease;

        // Spot and picture share this anchor, so joystickRelease puts the picture back exactly
        // where it began.
        var resting = Anchor.BottomLeft.By(73, 90);
        canvas.placeholderJoystick = hud.Box("joystick spot", resting, 0, 0);
        canvas.JoystickImage = hud.Picture("stick-base", resting, 138).Node;
        canvas.JoystickImage.Picture("stick-knob", (0, 0)).Node.Pulsing();
        // Parked far below the view until the marker has a target to follow.
        hud.Picture("stick-base", (0, -2000), 138).Node.Add<ScreenMarker>().target = stick.center;
        hud.Picture("stick-knob", (0, -2000)).Node.Add<ScreenMarker>().target = stick.joystick;
        return (stick, area);
    }

    /// <summary>The deepest collider under a finger decides: the wedges lie behind the play, and the hub behind them.</summary>
    private static void AddZones(Node centre)
    {
        Physics.MeetOnly(ZoneLayer);
        for (int i = 0; i < Zones.Length; i++)
        {
            // A triangle from the centre to the rim. For Up, i = 2, it spans 67.5 to 112.5 degrees
            // and meets its neighbours without a gap.
            Vector2[] wedge = [Vector2.Zero, Rim(45 * i - 22.5f), Rim(45 * i + 22.5f)];
            Zone(Zones[i], depth: 1).Add<HitPolygon>(zone => (zone.Points, zone.Trigger) = (wedge, true));
        }

        // Within 0.3 of the centre the hub wins over the wedges, so a finger there gives no
        // direction.
        Zone("Release", depth: 2).Add<HitCircle>(zone => (zone.Radius, zone.Trigger) = (0.3f, true));

        static Vector2 Rim(float angle) => ZoneReach * Maths.Direction(angle);

        Node Zone(string name, float depth)
        {
            // The zone's name becomes part of its tag, as in "JoystickUpFront", so renaming an
            // entry changes the tag too.
            var zone = centre.Child(name, z: depth);
            (zone.Tag, zone.Layer) = ($"Joystick{name}", ZoneLayer);
            return zone;
        }
    }
}
