namespace qz009fesko;

/// <summary>A joystick that appears under the finger, and reads its direction from tagged zones around its base.</summary>
public sealed class Joystick : Component
{
    /// <summary>How far the knob leaves the base along each axis.</summary>
    private const float Throw = 0.5f;

    /// <summary>Only a touch left of this, in screen pixels, places the joystick.</summary>
    public Node limit_joystick = null!;

    /// <summary>Told the directions by <see cref="check_pos"/>.</summary>
    public Node game_controller = null!;

    /// <summary>Told the directions in every frame while held.</summary>
    public Node player = null!;

    /// <summary>The knob, the base, and where both rest.</summary>
    public Node joystick = null!, center = null!, Placeholder = null!;

    private readonly List<Collider> found = [];
    private bool spam, up, down, front, back;

    public void Button_down()
    {
        if (spam)
            return;
        var touch = Input.Touches.FirstOrDefault(touch => touch.Position.X < limit_joystick.X);
        var point_1 = Camera.Main.ToWorld(touch?.Position ?? limit_joystick.XY);
        center.Position = joystick.Position = point_1.WithZ(0);
        spam = true;
    }

    public void Button_up()
    {
        spam = up = down = front = back = false;
        center.Position = joystick.Position = Placeholder.Position;
        player.Send(nameof(Player.Release_all));
    }

    public void Up_click() => player.Send(nameof(Player.Up_click));

    public void Up_Release() => player.Send(nameof(Player.Up_release));

    public void Down_click() => player.Send(nameof(Player.Down_click));

    public void Down_Release() => player.Send(nameof(Player.Down_release));

    public void Front_click() => player.Send(nameof(Player.Front_click));

    public void Front_Release() => player.Send(nameof(Player.Front_release));

    public void Back_click() => player.Send(nameof(Player.Back_click));

    public void Back_Release() => player.Send(nameof(Player.Back_release));

    public void check_pos() => Tell(
        game_controller,
        up: joystick.Y >= center.Y + Throw,
        down: joystick.Y <= center.Y - Throw,
        front: joystick.X >= center.X + Throw,
        back: joystick.X <= center.X - Throw);

    protected override void OnFrame()
    {
        if (!spam)
            return;
        Tell(player, up, down, front, back);
        if (Input.Touches.Count == 0)
            return;
        for (int i = 0; i < Input.Touches.Count; i++)
            Read(Input.Touches[i].Position);
        joystick.XY = center.XY + Throw * new Vector2(front ? 1 : back ? -1 : 0, up ? 1 : down ? -1 : 0);
    }

    private static void Tell(Node receiver, bool up, bool down, bool front, bool back)
    {
        receiver.Send(up ? nameof(Player.Up_click) : nameof(Player.Up_release));
        receiver.Send(down ? nameof(Player.Down_click) : nameof(Player.Down_release));
        receiver.Send(back ? nameof(Player.Back_click) : nameof(Player.Back_release));
        receiver.Send(front ? nameof(Player.Front_click) : nameof(Player.Front_release));
    }

    /// <summary>The last collider under a touch decides, and one that is no zone clears the direction.</summary>
    private void Read(Vector2 touch)
    {
        if (Physics.AllAt(Camera.Main.ToWorld(touch), found) is not [.., { Tag: var tag }])
            return;
        up = tag is "JoystickUp" or "JoystickUpFront" or "JoystickUpBack";
        down = tag is "JoystickDown" or "JoystickDownFront" or "JoystickDownBack";
        front = tag is "JoystickFront" or "JoystickUpFront" or "JoystickDownFront";
        back = tag is "JoystickBack" or "JoystickUpBack" or "JoystickDownBack";
        // A line in every frame is for developers only.
        if (Input.DevKeys)
            Log.Info($"{touch} Hitttt {tag}");
    }
}
