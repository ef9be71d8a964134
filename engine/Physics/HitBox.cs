namespace Pluvo.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class HitBox : Collider
{
    private static readonly Vector2[] UnitSquare = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>Width and height in the node's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Vector2 Stretch => Size;

    private protected override Outline Describe(Outline? current) => current ?? Outline.Convex(UnitSquare);
}
