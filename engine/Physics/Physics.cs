namespace Pluvo.Engine;

/// <summary>
/// The scene's physics settings, and questions about its colliders. Settings go back to their defaults with each scene.
/// Questions see every collider where it is at that moment, with no need for a physics step in between.
/// </summary>
public static class Physics
{
    /// <summary>Units per second squared; (0, -9.81) in a new scene.</summary>
    public static Vector2 Gravity
    {
        get => PhysicsSystem.Current.Gravity;
        set => PhysicsSystem.Current.Gravity = value;
    }

    /// <summary>Lets two layers, or a layer and itself, pass through each other unreported.</summary>
    public static void KeepApart(int first, int second) => PhysicsSystem.Current.Layers.KeepApart(first, second);

    /// <summary>Makes a layer pass through every layer but the given ones.</summary>
    public static void MeetOnly(int layer, params ReadOnlySpan<int> others)
    {
        for (int other = 0; other < LayerRules.Count; other++)
        {
            if (!others.Contains(other))
                KeepApart(layer, other);
        }
    }

    /// <summary>The collider at a world point: of several, the one with the smallest z, then the one switched on first.</summary>
    public static Collider? At(Vector2 point, int? layer = null, bool triggers = true)
    {
        Collider? nearest = null;
        foreach (var collider in PhysicsSystem.Current.Colliders)
        {
            if (Counts(collider, layer, triggers) && collider.Contains(point) && (nearest is null || IsBefore(collider, nearest)))
                nearest = collider;
        }
        return nearest;
    }

    /// <summary>Refills a list with every collider at a world point, in the order that <see cref="At"/> prefers.</summary>
    public static List<Collider> AllAt(Vector2 point, List<Collider> found, int? layer = null, bool triggers = true)
    {
        found.Clear();
        foreach (var collider in PhysicsSystem.Current.Colliders)
        {
            if (!Counts(collider, layer, triggers) || !collider.Contains(point))
                continue;
            var place = found.Count;
            while (place > 0 && IsBefore(collider, found[place - 1]))
                place--;
            found.Insert(place, collider);
        }
        return found;
    }

    /// <summary>The first collider along a ray. One that holds the origin is hit at distance 0.</summary>
    public static RayHit? Cast(Vector2 origin, Vector2 direction, float distance, int? layer = null, bool triggers = true)
    {
        direction = direction.Unit;
        if (At(origin, layer, triggers) is { } around)
            return new RayHit(around, origin, -direction, 0);

        const float Farthest = 1e5f;
        distance = MathF.Min(distance, Farthest);
        var end = origin + direction * distance;
        RayHit? nearest = null;
        foreach (var collider in PhysicsSystem.Current.Colliders)
        {
            if (!Counts(collider, layer, triggers) || !collider.Place().Cast(origin, end, out var fraction, out var normal))
                continue;
            if (nearest is null || fraction * distance < nearest.Value.Distance)
                nearest = new RayHit(collider, Vector2.Lerp(origin, end, fraction), normal, fraction * distance);
        }
        return nearest;
    }

    /// <summary>Refills a list with every box and mesh hull along a ray, each once, nearest first.</summary>
    public static List<HullHit> CastHulls(
        Vector3 origin, Vector3 direction, float distance, List<HullHit> hits, int? layer = null)
    {
        PhysicsSystem.Current.Hulls.Cast(origin, direction, distance, layer, hits);
        return hits;
    }

    private static bool Counts(Collider collider, int? layer, bool triggers) =>
        (triggers || !collider.Trigger) && (layer is null || collider.Node.Layer == layer);

    private static bool IsBefore(Collider collider, Collider other) => collider.Node.Position.Z < other.Node.Position.Z;
}
