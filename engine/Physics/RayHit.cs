namespace Pluvo.Engine;

/// <summary>Where a flat ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
