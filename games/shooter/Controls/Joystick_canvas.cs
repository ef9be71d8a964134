namespace qz009fesko;

/// <summary>A simpler joystick, which only comes to the pointer and goes back.</summary>
public sealed class Joystick_canvas : Component
{
    public Node player = null!;

    /// <summary>The knob, the base, and where both rest.</summary>
    public Node joystick = null!, center = null!, Placeholder = null!;

    public void clicked() => center.Position = joystick.Position = Camera.Main.ToWorld(Input.Pointer.Position).WithZ(0);

    public void released() => center.Position = joystick.Position = Placeholder.Position;

    public void Up()
    {
        Log.Info("ENTROU");
        player.Send(nameof(Player.Up_click));
    }
}
