namespace Pluvo.Common;

/// <summary>Makes its object breathe.</summary>
public sealed class Pulse : Oscillation
{
    /// <summary>The share of its size by which it grows and shrinks; less than 1.</summary>
    public float Amount = 0.05f;

    protected override void Swing(float from, float to) =>
        Node.LocalScale *= new Vector3(new Vector2((1 + Amount * to) / (1 + Amount * from)), 1);
}
