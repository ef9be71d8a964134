namespace Pluvo.Games.Park;

/// <summary>Turns its object steadily, in degrees a second, every frame: also behind the pause.</summary>
public sealed class RotateAround : Component
{
    public float speed = 90;

    protected override void OnFrame() => Node.Angle += speed * Time.Delta;
}
