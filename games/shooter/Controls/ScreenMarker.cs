namespace qz009fesko;

/// <summary>Keeps a picture of the interface over an object of the world, so that it shows over the sides too.</summary>
public sealed class ScreenMarker : Component
{
    public Node target = null!;

    protected override void OnLateFrame() => Node.XY = Camera.Main.ToScreen(target.Position);
}
