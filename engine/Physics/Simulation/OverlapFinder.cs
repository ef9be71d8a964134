using System.Runtime.InteropServices;

namespace Pluvo.Engine;

/// <summary>
/// Finds the touches that push nothing: those of triggers, and those between solids of which neither is dynamic. The library's
/// world never pairs two objects that scripts move, so these are found by a sweep from left to right.
/// </summary>
internal sealed class OverlapFinder(LayerRules layers, TouchBook touches)
{
    // Tiles laid edge to edge must not touch through rounding.
    private const float Margin = 1e-4f;

    private readonly List<Entry> entries = [];

    public void Find(List<Collider> colliders)
    {
        entries.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Place() is not { HasArea: true } outline)
                continue;
            var interests = collider.Node.Interests() | (collider.Owner?.Node.Interests() ?? Callbacks.None);
            entries.Add(new Entry(outline.Min + new Vector2(Margin), outline.Max, collider, outline, interests));
        }

        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        for (int i = 0; i < sorted.Length; i++)
        {
            ref var left = ref sorted[i];
            for (int j = i + 1; j < sorted.Length && sorted[j].Min.X < left.Max.X; j++)
            {
                ref var right = ref sorted[j];
                if (right.Min.Y < left.Max.Y && left.Min.Y < right.Max.Y)
                    Examine(left, right);
            }
        }
    }

    private void Examine(in Entry left, in Entry right)
    {
        var (a, b) = (left.Collider, right.Collider);
        bool isOverlap = a.Trigger || b.Trigger;
        if (((left.Interests | right.Interests) & (isOverlap ? Callbacks.AnyOverlap : Callbacks.AnyContact)) == 0)
            return;
        if (a.Node == b.Node || (a.Owner is not null && a.Owner == b.Owner) || !layers.Meet(a.Node, b.Node))
            return;

        if (isOverlap)
        {
            if (left.Outline.Overlaps(right.Outline))
                touches.Note(a, b, default, default);
        }
        else if (a.Owner?.IsDynamic != true && b.Owner?.IsDynamic != true)
        {
            if (left.Outline.Touches(right.Outline, out var point, out var normal))
                touches.Note(a, b, point, normal);
        }
    }

    private readonly record struct Entry(Vector2 Min, Vector2 Max, Collider Collider, Outline Outline, Callbacks Interests)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Min.X.CompareTo(other.Min.X);
    }
}
