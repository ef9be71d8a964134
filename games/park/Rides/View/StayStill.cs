namespace Pluvo.Games.Park;

/// <summary>Keeps its object upright under a parent that turns.</summary>
public sealed class StayStill : Component
{
    protected override void OnLateFrame() => Node.Rotation = Quaternion.Identity;
}
