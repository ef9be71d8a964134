namespace Pluvo.Common;

/// <summary>Floats its object to and fro.</summary>
public sealed class Bob : Oscillation
{
    /// <summary>The furthest it goes, in its parent's units.</summary>
    public Vector2 Reach = new(0, 0.1f);

    protected override void Swing(float from, float to) => Node.LocalPosition += new Vector3(Reach * (to - from), 0);
}
