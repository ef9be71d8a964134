using System.Runtime.InteropServices;

namespace Pluvo.Engine;

/// <summary>Compares each step's touches with the last step's and tells the components what began, lasts and ended.</summary>
internal sealed class TouchBook
{
    private List<Touch> current = [];
    private List<Touch> previous = [];

    /// <summary>Notes that two colliders touch in this step. The normal points towards the second.</summary>
    public void Note(Collider a, Collider b, Vector2 point, Vector2 normal)
    {
        if (a.Ticket > b.Ticket)
            (a, b, normal) = (b, a, -normal);
        var key = ((long)a.Ticket << 32) | ((long)b.Ticket << 1) | (a.Trigger || b.Trigger ? 0L : 1L);
        current.Add(new Touch(key, a, b, point, normal));
    }

    /// <summary>Ends come first, then each pair in the order in which its colliders were switched on.</summary>
    public void Deliver()
    {
        SortAndMergePieces();
        var now = CollectionsMarshal.AsSpan(current);
        var before = CollectionsMarshal.AsSpan(previous);
        foreach (ref var touch in before)
        {
            if (touch.Announced && now.BinarySearch(touch) < 0)
                Tell(touch, touch.Solid ? Callbacks.ContactExit : Callbacks.OverlapExit);
        }
        foreach (ref var touch in now)
        {
            var known = before.BinarySearch(touch);
            touch.Announced = known >= 0 && before[known].Announced;
            if (!touch.Announced && touch.Holds)
            {
                touch.Announced = true;
                Tell(touch, touch.Solid ? Callbacks.ContactEnter : Callbacks.OverlapEnter);
            }
            if (touch.Holds)
                Tell(touch, touch.Solid ? Callbacks.ContactStay : Callbacks.OverlapStay);
        }

        (previous, current) = (current, previous);
        current.Clear();
    }

    // Two colliders may touch by several of their pieces, which is still one touch.
    private void SortAndMergePieces()
    {
        var touches = CollectionsMarshal.AsSpan(current);
        touches.Sort();
        var kept = 0;
        foreach (var touch in touches)
        {
            if (kept == 0 || touches[kept - 1].Key != touch.Key)
                touches[kept++] = touch;
        }
        current.RemoveRange(kept, current.Count - kept);
    }

    // Both sides hear of it even when the first destroys either: a shot that removes itself has still hit.
    private static void Tell(in Touch touch, Callbacks callback)
    {
        Tell(touch.First, callback, new Contact(touch.Second, touch.Point, -touch.Normal));
        Tell(touch.Second, callback, new Contact(touch.First, touch.Point, touch.Normal));
    }

    private static void Tell(Collider collider, Callbacks callback, in Contact contact)
    {
        collider.Node.TellTouch(callback, contact);
        if (collider.Owner is { } body && body.Node != collider.Node)
            body.Node.TellTouch(callback, contact);
    }

    private record struct Touch(long Key, Collider First, Collider Second, Vector2 Point, Vector2 Normal) : IComparable<Touch>
    {
        public bool Announced;

        public readonly bool Solid => (Key & 1) != 0;

        /// <summary>False once an earlier callback of this step has removed one of the two.</summary>
        public readonly bool Holds =>
            First.Ticket == (int)(Key >> 32) && Second.Ticket == (int)((uint)Key >> 1) && First.IsPresent() && Second.IsPresent();

        public readonly int CompareTo(Touch other) => Key.CompareTo(other.Key);
    }
}
