namespace Pluvo.Engine;

/// <summary>Something that can say which of its objects is under a point of the screen.</summary>
public interface IPointerPicker
{
    Node? Pick(Vector2 screenPoint);
}

/// <summary>Sends pointer callbacks to the topmost object under a pointer, or to its nearest ancestor that listens.</summary>
public sealed class PointerRouter
{
    /// <summary>Pixels that a press must travel to become a drag. Small fingers wobble.</summary>
    private const float DragDistance = 12;

    /// <summary>Asked in order when no element of a canvas is under the point.</summary>
    public List<IPointerPicker> Pickers { get; } = [];

    /// <summary>The object that a press at that point would land on.</summary>
    public Node? Pick(Vector2 screenPoint) => PickInterface(screenPoint) ?? PickOther(screenPoint);

    /// <summary>The same for many points, far sooner than one by one.</summary>
    public Node?[] PickEach(Vector2[] screenPoints)
    {
        var elements = World.Current.System<HitTest>().Survey();
        return Array.ConvertAll(screenPoints, point => elements.Pick(point) ?? PickOther(point));
    }

    /// <summary>The object that would be told of a press or drag that landed on this one.</summary>
    public static Node? ReceiverFor(Node? hit) => Listener(hit, Callbacks.AnyPress | Callbacks.AnyDrag);

    internal static Node? Listener(Node? node, Callbacks wanted)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i].IsRunning && (node.Components[i].Overridden & wanted) != 0)
                    return node;
            }
        }

        return null;
    }

    internal void Route(Pointer pointer)
    {
        bool moved = pointer.Delta != Vector2.Zero;
        if (!moved && !pointer.WentDown && !pointer.WentUp)
            return;
        var element = PickInterface(pointer.Position);
        pointer.IsOverInterface = element is not null;
        pointer.Over = element ?? PickOther(pointer.Position);
        Hover(pointer, Listener(pointer.Over, Callbacks.AnyHover));
        if (pointer.WentDown)
            Press(pointer);
        else if (moved && pointer.Dragged is not null)
            Drag(pointer);
        if (pointer.WentUp)
            Release(pointer);
    }

    private static Node? PickInterface(Vector2 screenPoint) => World.Current.System<HitTest>().Survey().Pick(screenPoint);

    private static void Hover(Pointer pointer, Node? listener)
    {
        if (listener == pointer.Hovered)
            return;
        Tell(pointer.Hovered, Callbacks.PointerExit, pointer);
        pointer.Hovered = listener;
        Tell(listener, Callbacks.PointerEnter, pointer);
    }

    private static void Press(Pointer pointer)
    {
        pointer.Pressed = Listener(pointer.Over, Callbacks.AnyPress);
        pointer.Dragged = Listener(pointer.Over, Callbacks.AnyDrag);
        Tell(pointer.Pressed, Callbacks.PointerDown, pointer);
    }

    private static void Drag(Pointer pointer)
    {
        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragDistance)
                return;
            pointer.IsDragging = true;
            // Dragging a list takes the press away from the button in it.
            if (pointer.Pressed != pointer.Dragged)
            {
                Tell(pointer.Pressed, Callbacks.PointerUp, pointer);
                pointer.Pressed = null;
            }

            Tell(pointer.Dragged, Callbacks.DragBegin, pointer);
        }

        Tell(pointer.Dragged, Callbacks.Drag, pointer);
    }

    private static void Release(Pointer pointer)
    {
        // Something that slid or shrank from under a still finger was tapped all the same.
        bool slippedAway = pointer.Over is null && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragDistance;
        bool isClick = slippedAway || pointer.Pressed == Listener(pointer.Over, Callbacks.AnyPress);
        Tell(pointer.Pressed, Callbacks.PointerUp, pointer);
        if (isClick)
            Tell(pointer.Pressed, Callbacks.PointerClick, pointer);
        if (pointer.IsDragging)
            Tell(pointer.Dragged, Callbacks.DragEnd, pointer);
        (pointer.Dragged, pointer.IsDragging) = (null, false);
        // A finger, unlike the mouse, is gone once lifted.
        if (pointer.Id != 0)
            Hover(pointer, null);
    }

    private static void Tell(Node? node, Callbacks callback, Pointer pointer)
    {
        for (int i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i].IsRunning)
                node.Components[i].Call(callback, pointer);
        }
    }

    private Node? PickOther(Vector2 screenPoint)
    {
        foreach (var picker in Pickers)
        {
            if (picker.Pick(screenPoint) is { } node)
                return node;
        }

        return null;
    }
}
