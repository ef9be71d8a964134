namespace Pluvo.Games.Park;

/// <summary>Turns its object steadily, in degrees a second. It stays put while the screen rests.</summary>
public sealed class RotateAround : Component
{
    public float speed = 90;

    protected override void OnFrame()
    {
        if (!Rest.Holds)
            Node.Angle += speed * Time.Delta;
    }
}
