namespace Pluvo.Common;

/// <summary>Rocks its object about its pivot.</summary>
public sealed class Sway : Oscillation
{
    public float Degrees = 4;

    protected override void Swing(float from, float to) => Node.Angle += Degrees * (to - from);
}
