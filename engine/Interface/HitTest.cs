/*
 * Survey rebuilds the list of press targets, and Pick answers from that list until the next
 * survey. Groups are read from the last arranged entry to the first, and Collect adds later
 * children before earlier ones and a node after its children, so the first match in Pick is the
 * frontmost. Matrices are stored by the survey, while parents and clips are read when Pick runs.
 */
namespace Pluvo.Engine;

/// <summary>Finds the topmost element of a canvas that takes a press at a point.</summary>
internal sealed class HitTest : IWorldSystem
{
    private readonly List<Target> targets = [];

    /// <summary>Lists the elements that take presses now, from front to back.</summary>
    public HitTest Survey()
    {
        targets.Clear();
        var stage = World.Current.System<Stage>();
        var entries = stage.Arrange();
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Subject is not DrawGroup group)
                continue;
            // An entry that is not an overlay is seen through the first camera; with no camera it
            // yields no targets.
            if (entries[i].IsOverlay)
                Collect(group.Node, Matrix4x4.Identity, Screen.Area);
            else if (stage.Cameras is [var camera, ..])
                Collect(group.Node, camera.Projection, camera.Viewport);
        }

        return this;
    }

    /// <summary>The element at a point, as of the last survey.</summary>
    public Node? Pick(Vector2 point)
    {
        foreach (var target in targets)
        {
            var node = target.Graphic.Node;
            if (target.View.Contains(point) && ToLocal(target.ToScreen, point) is { } local && target.Graphic.Covers(local)
                && !IsClipped(node, target.Projection, point))
                return node;
        }

        return null;
    }

    public static Vector2? ToLocal(Node node, in Matrix4x4 projection, Vector2 point) =>
        ToLocal(node.WorldMatrix * projection, point);

    private static bool IsClipped(Node? node, in Matrix4x4 projection, Vector2 point)
    {
        for (; node is not null; node = node.Parent)
        {
            var group = Stage.GroupOn(node);
            // A clip whose plane has no point under the press counts as a miss. A group that
            // stands apart still applies its own clip before the climb ends.
            if (group is Clip && !(ToLocal(node, projection, point) is { } local && node.Rect.Area.Contains(local)))
                return true;
            if (group is { StandsApart: true })
                break;
        }

        return false;
    }

    /// <summary>The point of an object's plane that shows at a point of the screen; none if it is flattened to nothing.</summary>
    private static Vector2? ToLocal(in Matrix4x4 m, Vector2 point)
    {
        // A local point (x, y) shows at X / W, so X - point.X * W must be 0, and likewise for Y.
        // Both are linear in x and y, and the inverse's translation is their solution: the
        // identity matrix with point (30, 40) gives (30, 40).
        var flat = new Matrix3x2(
            m.M11 - point.X * m.M14, m.M12 - point.Y * m.M14,
            m.M21 - point.X * m.M24, m.M22 - point.Y * m.M24,
            m.M41 - point.X * m.M44, m.M42 - point.Y * m.M44);
        return Math.Abs(flat.GetDeterminant()) > 1e-8f && Matrix3x2.Invert(flat, out var inverse) ? inverse.Translation : null;
    }

    private void Collect(Node node, in Matrix4x4 projection, Area view)
    {
        if (Stage.GroupOn(node) is { TakesPresses: false })
            return;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            // Children that stand apart are left out here, so their targets come only from a walk
            // that Survey starts on them.
            if (child.IsActive && Stage.GroupOn(child) is not { StandsApart: true })
                Collect(child, projection, view);
        }

        if (node.GetOrNull<Graphic>() is { IsRunning: true, IsTarget: true } graphic)
            targets.Add(new Target(graphic, node.WorldMatrix * projection, projection, view));
    }

    private readonly record struct Target(Graphic Graphic, Matrix4x4 ToScreen, Matrix4x4 Projection, Area View);
}
