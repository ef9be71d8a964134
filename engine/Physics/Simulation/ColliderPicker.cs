/*
 * Carries the screen point into each collider's node, tests the outline at the matching world
 * point, and keeps the highest rank in one pass. The result is null when the point is outside the
 * main camera's viewport or hits no collider.
 */
namespace Pluvo.Engine;

/// <summary>Finds the collider under the pointer: one that listens before one that does not, then the one drawn on top.</summary>
internal sealed class ColliderPicker(List<Collider> colliders) : IPointerPicker
{
    private const Callbacks AnyPointer = Callbacks.AnyPress | Callbacks.AnyDrag | Callbacks.AnyHover;

    public Node? Pick(Vector2 screenPoint)
    {
        if (colliders.Count == 0 || !Camera.Main.Viewport.Contains(screenPoint))
            return null;
        var projection = Camera.Main.Projection;
        Node? top = null;
        (bool Listens, int Order, float Nearness, int Serial) topRank = default;
        foreach (var collider in colliders)
        {
            var node = collider.Node;
            if (HitTest.ToLocal(node, projection, screenPoint) is not { } local
                || !collider.Contains(node.ToWorld(local.WithZ(0)).XY))
                continue;
            int order = node.FindAbove<DrawGroup>()?.SortingOrder ?? node.FindBelow<Drawable>()?.SortingOrder ?? 0;
            float depth = Vector3.Transform(node.Position, projection).Z;
            // Tuples compare item by item, so depth counts only at equal order. Depths 0.50012 and
            // 0.50034 both round to 0.5, and the higher Serial then wins.
            var rank = (PointerRouter.Listener(node, AnyPointer) is not null, order, -MathF.Round(depth, 3), node.Serial);
            if (top is null || rank.CompareTo(topRank) > 0)
                (top, topRank) = (node, rank);
        }

        return top;
    }
}
