namespace Pluvo.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">A unit vector that points from the other collider towards the one that is being told.</param>
public readonly record struct Contact(Collider Other, Vector2 Point, Vector2 Normal);
