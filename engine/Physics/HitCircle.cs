namespace Pluvo.Engine;

/// <summary>A round collider. Under an uneven scale it stays round and follows the larger axis.</summary>
public sealed class HitCircle : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector2 Stretch => new(Radius);

    private protected override Outline Describe(Outline? current) => current ?? Outline.Circle();
}
