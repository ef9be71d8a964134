namespace Pluvo.Common;

/// <summary>Turns its object steadily, also while time is stopped.</summary>
public sealed class Spinning : Component
{
    /// <summary>Anticlockwise.</summary>
    public float DegreesPerSecond { get; set; } = -14;

    protected override void OnFrame() => Node.Angle += DegreesPerSecond * Time.UnscaledDelta;
}
