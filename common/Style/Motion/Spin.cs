namespace Pluvo.Common;

/// <summary>Turns its object steadily about its pivot.</summary>
public sealed class Spin : Decoration
{
    /// <summary>Anticlockwise.</summary>
    public float DegreesPerSecond = 45;

    protected override void Advance(float seconds) => Node.Angle += DegreesPerSecond * seconds;
}
