namespace Pluvo.Common;

/// <summary>Turns its object steadily, also while time is stopped, but not while the screen rests.</summary>
public sealed class Spinning : Component
{
    /// <summary>Anticlockwise.</summary>
    public float DegreesPerSecond { get; set; } = -14;

    protected override void OnFrame()
    {
        if (!Rest.HoldsAt(Node))
            Node.Angle += DegreesPerSecond * Time.UnscaledDelta;
    }
}
