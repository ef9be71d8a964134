namespace qz008pamin;

/// <summary>Shows the face of a window or bar only while it is on the screen, so that it pops in as it arrives.</summary>
public sealed class Parked : Component
{
    public Node face = null!;

    protected override void OnLateFrame() => face.Active = Screen.Area.Contains(Node.XY);
}
