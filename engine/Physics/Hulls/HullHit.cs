namespace Pluvo.Engine;

/// <summary>Where a ray in three dimensions met a hull.</summary>
public readonly record struct HullHit(Hull Hull, Vector3 Point, float Distance);
