namespace Pluvo.Common;

/// <summary>Turns its object steadily about its pivot.</summary>
public sealed class Spin : Decoration
{
    /// <summary>Anticlockwise.</summary>
    public float DegreesPerSecond = 45;

    /// <summary>Settling, it slows to a stop where it is.</summary>
    protected override void Advance(float seconds)
    {
        if (Liveliness > 0)
            Node.Angle += DegreesPerSecond * seconds * Liveliness;
    }
}
